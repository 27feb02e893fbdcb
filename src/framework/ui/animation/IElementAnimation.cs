namespace Larkspin;

/// <summary>What a <see cref="UIAnimatable"/> plays.</summary>
public interface IElementAnimation
{
    void SetStartValue(Node node, bool backwards);

    Tween Play(Node node, int index, bool backwards);
}
