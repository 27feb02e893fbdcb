/*
 * Ties text fields to the stored tuning variables. Row builds the field for a number, while the
 * colour has its own field and goes through ParseColor. Both kinds add an action to _reloads, and
 * Activated runs them all, so each opening shows the stored values in place of any text that was
 * refused.
 */
using System.Globalization;

namespace Sorting.Debug;

/// <summary>Tunes the feel of dragging and the look of the board. A field is stored when its editing ends.</summary>
public sealed class UIView_Tweaks : FittedComponent
{
    private readonly List<Action> _reloads = [];
    private readonly BoardTuning _tuning;
    private readonly DebugField _inputFieldNextLayerItemsColor = new("next_layer_items_color");

    public UIView_Tweaks(BoardTuning tuning, ItemsManager items)
    {
        _tuning = tuning;
        _inputFieldNextLayerItemsColor.EditEnded += _ => SaveNextLayerItemsColor();
        _reloads.Add(() => _inputFieldNextLayerItemsColor.Show(tuning.NextLayerItemsColorVariable.DisplayValue));
        this.With(
            Section(
                "Dragging",
                Row("Start distance", tuning.DragStartDistanceVariable, 0, 1),
                Row("Start hold time", tuning.DragStartHoldTimeVariable, 0, 10),
                Row("Offset from the pointer", tuning.DragOffsetVariable, 0, 2),
                Row("Dragged item size", tuning.DraggedItemSizeVariable, 1, 2),
                Row("Snap to cursor time", tuning.SnapToCursorTimeVariable, 0, 1),
                Row("Snap to slot speed", tuning.SnapToSlotSpeedVariable, 0, 500),
                Row("Return to slot speed", tuning.ReturnToSlotSpeedVariable, 0, 500)),
            Section(
                "Board",
                new ItemPreview(tuning, items),
                Row("Item width", tuning.ItemWidthVariable, -80, 15),
                Row("Layered offset X", tuning.LayeredOffsetXVariable, -100, 100),
                Row("Layered offset Y", tuning.LayeredOffsetYVariable, -100, 100),
                Note("The offsets apply to each back row that is laid out from now on."),
                new DebugLine(Prompt("Next layer colour", flex: 2.4f), _inputFieldNextLayerItemsColor),
                Row("Moving container speed", tuning.MovingContainerSpeedVariable, 10, 200)));
    }

    public override void Activated()
    {
        base.Activated();
        _reloads.ForEach(reload => reload());
    }

    /// <summary>Reads "#" and 3, 4, 6 or 8 hexadecimal digits, or a colour's name.</summary>
    private static Color? ParseColor(string text)
    {
        // The short forms double each digit: "888" becomes "888888" and "F00C" becomes "FF0000CC".
        if (text is ['#', .. { Length: 3 or 4 or 6 or 8 } digits] && digits.All(char.IsAsciiHexDigit))
            return (digits.Length < 6 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits).HexStringToColor();

        // The known names are spelt with "gray", so "DarkGrey" is found only after this
        // replacement; letter case does not matter to FromName.
        var named = System.Drawing.Color.FromName(text.Replace("grey", "gray", StringComparison.OrdinalIgnoreCase));
        // FromName returns a colour even for an unknown name, hence the test. System colours are
        // refused because they vary with the settings of the machine. Alpha is scaled from 0 to
        // 255 down to 0 to 1, so "Transparent" ends at 0.
        return named is { IsKnownColor: true, IsSystemColor: false } ? Color.Hex(named.ToArgb()).WithAlpha(named.A / 255f) : null;
    }

    /// <summary>
    /// The two limits bound what is stored and are also printed in the prompt, so the tester sees
    /// the range that applies.
    /// </summary>
    private DebugLine Row(string prompt, FloatVariable variable, float least, float most)
    {
        var field = new DebugField(variable.Key);
        _reloads.Add(Reload);
        field.EditEnded += _ =>
        {
            // Without a number the variable keeps its value, and the field is not reloaded.
            if (field.ClampFloat(least, most) is not { } number)
                return;
            // The reload that follows shows what was really stored: typing 3 where the limits are
            // 0 and 1 leaves 1 in the field.
            variable.Value = number;
            Reload();
        };
        return new DebugLine(Prompt($"{prompt} <size=75%>({least} to {most})</size>", flex: 2.4f), field);

        // The invariant culture writes a point as the decimal mark whatever the language of the
        // device.
        void Reload() => field.Show(variable.Value.ToString(CultureInfo.InvariantCulture));
    }

    private void SaveNextLayerItemsColor()
    {
        // A colour that is accepted is stored without a reload here, unlike a number. One that is
        // refused leaves the variable alone and puts the error at the field.
        if (ParseColor(_inputFieldNextLayerItemsColor.Text.Trim()) is { } color)
            _tuning.NextLayerItemsColorVariable.Value = color;
        else
            _inputFieldNextLayerItemsColor.ShowError("Enter a colour such as #757575FF, #888 or silver.");
    }
}
