using System.Globalization;

namespace Sorting.Debug;

/// <summary>A text field that turns red and says why when its text cannot be used. The next edit clears that.</summary>
public sealed class DebugField : TextField
{
    private static readonly Color ErrorColor = 0xFFB9B0;

    private readonly Image _background = new Image(Paper).Stretch();

    public DebugField(string name, string placeholder = "", string text = "") : base(Lettering, placeholder)
    {
        (Name, Flex, Height, Text) = (name, 1, ControlHeight, text);
        Insert(0, _background);
        Changed += _ => ResetBackground();
    }

    public bool HasError => _background.Color == ErrorColor;

    public static int? ParseInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    public void Show(int number) => Show(number.ToString(CultureInfo.InvariantCulture));

    public void Show(string text)
    {
        Text = text;
        ResetBackground();
    }

    public void ShowError(string message)
    {
        _background.Color = ErrorColor;
        FindAbove<DebugLine>()?.Error = message;
    }

    public void ResetBackground()
    {
        if (HasError)
            FindAbove<DebugLine>()?.Error = "";
        _background.Color = Color.White;
    }

    /// <summary>The whole number in the field; null, with the error shown, for anything else or one out of range.</summary>
    public int? ReadInt(int least, int most, int? whenEmpty = null)
    {
        int? number = string.IsNullOrWhiteSpace(Text) ? whenEmpty : ParseInt(Text);
        return Checked(number, number >= least && number <= most, $"Enter a whole number from {least} to {most}.");
    }

    /// <summary>The same for a number in any American notation.</summary>
    public float? ReadFloat(float least, float most)
    {
        float? number = ParseFloat(Text);
        return Checked(number, number >= least && number <= most, $"Enter a number from {least} to {most}.");
    }

    /// <summary>The whole number in the field, brought into the range; null, with the error shown, for anything else.</summary>
    public int? ClampInt(int least, int most)
    {
        int? number = BigInteger.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed)
            ? (int)BigInteger.Clamp(parsed, least, most)
            : null;
        return Checked(number, number is not null, "Enter a whole number.");
    }

    /// <summary>The same for a number in any American notation.</summary>
    public float? ClampFloat(float least, float most)
    {
        float? number = ParseFloat(Text) is { } parsed and not float.NaN ? Math.Clamp(parsed, least, most) : null;
        return Checked(number, number is not null, "Enter a number.");
    }

    /// <summary>Shows the problem, if there is one.</summary>
    public bool Passes(string? problem)
    {
        if (problem is null)
            ResetBackground();
        else
            ShowError(problem);
        return problem is null;
    }

    protected override void OnDisabled() => ResetBackground();

    private static float? ParseFloat(string text)
    {
        var american = new NumberFormatInfo { CurrencySymbol = "$" };
        return float.TryParse(text, NumberStyles.Any, american, out float parsed) ? parsed : null;
    }

    private T? Checked<T>(T? number, bool isInRange, string problem) where T : struct =>
        Passes(isInRange ? null : problem) ? number : null;
}
