using SDL;

namespace Hatchguard.Desktop;

/// <summary>Checks on SDL's set-up; a failure becomes a line for the player.</summary>
internal static unsafe class Sdl
{
    /// <summary>False for SDL's last resort, which draws slowly and roughly by itself.</summary>
    public static bool HasGraphicsDriver(SDL_Renderer* renderer) => SDL3.SDL_GetRendererName(renderer) != "software";

    public static void Require(bool succeeded, string failure)
    {
        if (!succeeded)
            throw new StartupException($"{failure}: {SDL3.SDL_GetError()}");
    }

    public static T* Require<T>(T* made, string failure)
        where T : unmanaged
    {
        Require(made != null, failure);
        return made;
    }
}
