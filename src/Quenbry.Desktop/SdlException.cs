namespace Quenbry.Desktop;

/// <summary>A call to SDL failed. The message ends with SDL's own reason.</summary>
public sealed class SdlException(string what) : Exception($"{what}: {SDL_GetError()}")
{
    public static unsafe T* ThrowIfNull<T>(T* made, string what) where T : unmanaged =>
        made is null ? throw new SdlException(what) : made;
}
