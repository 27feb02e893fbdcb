namespace Sorting.Board;

/// <summary>The front of a cage. It takes the presses meant for the item inside, and rattles its padlock.</summary>
public sealed class UI_LockedItemAnimation : Image, IPressHandler
{
    private readonly Action _onPressed;
    private readonly Image _locked = new Image(Icons.Lock) { Width = 48 * Art.Units }.At(Anchors.Bottom, y: 4);

    public UI_LockedItemAnimation(Action onPressed) : base(CageArt.Front)
    {
        _onPressed = onPressed;
        Touchable = true;
        Add(_locked);
    }

    public void OnPressed(Pointer pointer)
    {
        BoardSounds.RattleAudioData.Play();
        _locked.KillTweens();
        _locked.ShakePosition(0.2f, new Vector2(30), vibrato: 20);
        _onPressed();
    }

    public void OnReleased(Pointer pointer)
    {
    }
}
