namespace Hatchguard.Game.Data;

/// <summary>Something that can be handed to the player.</summary>
public interface IRecieveReward
{
    void RecieveReward();
}

/// <summary>An amount that a table or a feature hands out, and the one way to grant it.</summary>
public class Reward : IRecieveReward
{
    /// <summary>A <see cref="ResourceType"/> value.</summary>
    public int resType;

    public int resId;
    public long resNumber;

    public Reward()
    {
    }

    public Reward(int resType, int resId, long resNumer)
    {
        this.resType = resType;
        this.resId = resId;
        resNumber = resNumer;
    }

    public static Reward CreateInstanceReward(int type, int id, long number) => new(type, id, number);

    public static Reward CreateInstanceReward(Reward reward) => new(reward.resType, reward.resId, reward.resNumber);

    public static Resource[] GetResources(Reward[] rewardList) => Array.ConvertAll(rewardList, reward => reward.GetResource());

    public static void RecieveManyRewards(Reward[]? rewards)
    {
        foreach (var reward in rewards ?? [])
            reward.RecieveReward();
    }

    /// <summary>Sums the rewards of one thing into the first of them, and takes the others out of the list.</summary>
    public static Reward[] FixDuplicateRewards(List<Reward> rewardList)
    {
        for (var i = 0; i < rewardList.Count; i++)
        {
            var first = rewardList[i];
            for (var j = rewardList.Count - 1; j > i; j--)
            {
                if (rewardList[j].resType != first.resType || rewardList[j].resId != first.resId)
                    continue;

                first.resNumber += rewardList[j].resNumber;
                rewardList.RemoveAt(j);
            }
        }

        return [.. rewardList];
    }

    public Resource GetResource() => new(resType, resId, resNumber);

    public virtual void RecieveReward()
    {
        switch ((ResourceType)resType)
        {
            case ResourceType.MoneyType:
                DataPlayer.GetModule<PlayerMoney>().AddOne((MoneyType)resId, resNumber);
                break;
            case ResourceType.ItemType:
                // Items never stack: each has a level of its own.
                for (var i = 0; i < resNumber; i++)
                    DataPlayer.GetModule<PlayerInventory>().AddNewItem(ItemResource.New(resId));
                break;
            case ResourceType.CharacterType:
                DataPlayer.GetModule<PlayerCharacter>().AddCharacter(CharacterResource.CreateInstance(this));
                break;
        }
    }
}
