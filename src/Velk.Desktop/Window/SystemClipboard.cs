using static SDL.SDL3;

namespace Velk.Desktop;

/// <summary>The clipboard that other programs share.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
