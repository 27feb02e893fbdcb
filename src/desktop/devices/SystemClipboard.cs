/*
 * Reads and writes text through SDL at each access, keeping no copy.
 */
namespace Sorting.Desktop;

/// <summary>The desktop's clipboard.</summary>
internal sealed class SystemClipboard : Clipboard
{
    public override string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
