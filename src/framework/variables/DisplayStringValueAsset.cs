namespace Larkspin;

/// <summary>A variable as the views that show any variable see it: a text that changes.</summary>
public abstract class DisplayStringValueAsset
{
    public SimpleEvent OnDisplayValueChanged { get; } = new();

    public abstract string DisplayValue { get; }

    public abstract string DisplayDefaultValue { get; }
}
