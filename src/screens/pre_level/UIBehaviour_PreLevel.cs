/*
 * Opens with the level's name and bonus look, and on play hands the chosen power-ups to the game.
 * The choice lives in a shared variable that the power-up buttons write; closing the popup empties
 * it, except on the way to the state that sells more.
 */
namespace Sorting.Screens;

/// <summary>Names the next level and lets the player choose the power-ups to begin it with.</summary>
public sealed partial class UIBehaviour_PreLevel : PopupBehaviour
{
    private readonly LevelFlowContext _level;
    private readonly IntArrayVariable _selectedPreLevelPowerUpsVariable;
    private readonly UIStateBase _morePowerUpsState;

    /// <param name="extras">The views of events, which stand above the play button.</param>
    public UIBehaviour_PreLevel(
        LevelFlowContext level,
        PowerUpButtonContext buttons,
        IntArrayVariable selection,
        UIStateBase morePowerUpsState,
        UIView_WinStreakPreLevel streakView,
        IEnumerable<Node> extras)
    {
        (_level, _selectedPreLevelPowerUpsVariable, _morePowerUpsState) = (level, selection, morePowerUpsState);
        _popup = Build(buttons, streakView, extras);
        Body.Add(_popup);
    }

    public void OnPlayButtonClicked()
    {
        // Copied to an array before OnBackAll, since closing the popup empties the variable. Ids
        // that are not offered and repeats drop out: ExtraTime stored twice gives one ExtraTime.
        PowerUps[] chosen =
            [.. _selectedPreLevelPowerUpsVariable.Value.Select(id => (PowerUps)id).Where(Offered.Contains).Distinct()];
        _level.ShowInterstitial(LevelInterstitialPlacement.level_start);
        uiSystem.OnBackAll();
        _level.Board.Variables.PlayButtonPressed.Value = true;
        _level.Gameplay.StartGameNew(chosen);
    }

    protected override void ActivateContent()
    {
        base.ActivateContent();
        _popup.Captioned(UIButton_Play.LevelLabel(_level.PlayerLevel.Value));
        _labelBonusView.Active = _level.BoardData.IsBonus;
        _characterView.Pose = _level.BoardData.IsBonus ? MascotPose.PeekGlasses : MascotPose.Peek;
    }

    protected override void DeactivateContent()
    {
        base.DeactivateContent();
        // Relies on CurrentState already being the state that comes next; on the way to buying
        // more, the choice must survive until the player returns.
        if (uiSystem.CurrentState != _morePowerUpsState)
            _selectedPreLevelPowerUpsVariable.Value = [];
    }
}
