using SDL;
using static SDL.SDL3;

namespace Hatchguard.Desktop.Rendering;

/// <summary>Pixels on the graphics card.</summary>
internal sealed unsafe class Texture(SDL_Renderer* renderer, int width, int height) : IDisposable
{
    /// <summary>Red, green, blue and alpha in the order of their bytes.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public SDL_Texture* Handle { get; } = Sdl.Require(
        SDL_CreateTexture(renderer, Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height),
        "Cannot make a texture");

    public Vector2 Size { get; } = new(width, height);
    public long Pixels { get; } = (long)width * height;

    /// <summary>
    /// Colours are premultiplied, which filters without fringes and lets glows share a draw call with everything else.
    /// Without a graphics driver SDL can't blend such triangles.
    /// </summary>
    public bool IsPremultiplied { get; } = Sdl.HasGraphicsDriver(renderer);

    public void Upload(nint pixels, int pitch, int left, int top, int columns, int rows)
    {
        var place = new SDL_Rect { x = left, y = top, w = columns, h = rows };
        SDL_UpdateTexture(Handle, &place, pixels, pitch);
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
