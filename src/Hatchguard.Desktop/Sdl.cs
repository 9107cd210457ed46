using SDL;

namespace Hatchguard.Desktop;

/// <summary>Turns the failures of SDL's set-up calls into lines for the player.</summary>
internal static unsafe class Sdl
{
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
