namespace Sorting.Screens;

/// <summary>The home screen's way into the next level, which it names by its number or as a bonus.</summary>
public sealed class UIButton_Play : UIBehaviour_Component
{
    private readonly BoardManager _boardManager;
    private readonly KitButton _button;

    public UIButton_Play(GameplayManager gameplayManager, BoardManager boardManager)
    {
        _boardManager = boardManager;
        _button = KitButton.Hero(gameplayManager.StartGame).Named("play").WithIcon(Icons.Gem, perHeight: 0.5f);
        this.Stretch().Add(_button.Stretch());
        this.OnLanguage(ReloadView);
    }

    /// <summary>What the play button and the pre-level popup call a level that is counted from 0.</summary>
    public static string LevelLabel(int playerLevel) => $"{Localization.Text("level")} {playerLevel + 1}";

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_boardManager.Variables.PlayerLevel.Subscribe(ReloadView));
        WhileActivated(_boardManager.Events.NewBoardDataInitialized.Subscribe(ReloadView));
        ReloadView();
    }

    private void ReloadView()
    {
        bool isBonus = _boardManager.BoardData.IsBonus;
        _button.IconView.Active = isBonus;
        _button.Tone = isBonus ? Purple : Green;
        _button.Captioned(isBonus ? Localization.Text("bonus_level") : LevelLabel(_boardManager.Variables.PlayerLevel.Value));
    }
}
