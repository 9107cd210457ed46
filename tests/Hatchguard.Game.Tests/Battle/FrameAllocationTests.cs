namespace Hatchguard.Game.Tests.Battle;

public sealed class FrameAllocationTests
{
    private const int Enemies = 30;
    private const int EnemyLevel = 400;
    private const int SettlingFrames = 20 * Frame.PerSecond;
    private const int TimedFrames = 10 * Frame.PerSecond;

    /// <summary>What a steady frame of this fight may cost the game thread, enemies sent again included.</summary>
    private const long BytesAFrame = 800;

    private static readonly int[][] Zones =
        [[21001, 23002, 24002], [21003, 23001, 26001], [22002, 23003, 26003], [23004, 24003, 26002]];

    [Fact]
    public void A_steady_fight_whose_fallen_enemies_are_sent_again_allocates_little_a_frame()
    {
        using var game = TestGame.InBattle().WithoutRounds();
        var topStar = LoadResourceController.GetGamePlayCommonConfig().GetGamePlayCommonData().mergeMax;
        foreach (var (zone, heroes) in Zones.Index())
            game.Fill(zone, heroes, topStar);
        var battle = game.Battle;
        var (sent, fallen) = (0, 0);
        battle.RegisterListener(EventID.EnemyDie, (_, _) => fallen++);
        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                battle.GetMainTarget()?.RefreshHP();
                for (; battle.enemyList.Count < Enemies; sent++)
                    game.Spawn(id: 10001 + sent % 5, level: EnemyLevel, faction: 1 + sent % 6);
                game.Step();
            }
        }

        Play(SettlingFrames);
        var (allocated, fallenBefore) = (GC.GetAllocatedBytesForCurrentThread(), fallen);
        Play(TimedFrames);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / TimedFrames;

        Assert.True(fallen - fallenBefore >= Enemies, $"Only {fallen - fallenBefore} enemies fell while the frames were counted.");
        Assert.InRange(perFrame, 0, BytesAFrame);
    }
}
