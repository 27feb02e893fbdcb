using Sorting.Debug;

namespace Sorting.Tests;

// What tests look at, most of it as text, so that a failure shows the whole of it.
public sealed partial class TestGame
{
    /// <summary>The history of screens and popups, as in "Main PreLevel".</summary>
    public string History => string.Join(' ', States.System.States);

    /// <summary>The title key of the generic popup's message, if one is waiting for an answer.</summary>
    public string? Message => Game.ServiceViews.Messages.Current?.TitleKey;

    public UIBehaviour_Main HomeScreen => Game.Home.Screen;

    public int LadderStreak => Economy.WinStreak.CurrentLadderWinStreak;

    /// <summary>The board as a <see cref="BoardDrawing"/>, without its gaps.</summary>
    public string Shelves => Board.PresentContainers.Drawing();

    public int SecondsLeft
    {
        get => Game.Shared.Variables.GameplayTime.Value;
        set => Game.Shared.Variables.GameplayTime.Value = value;
    }

    /// <summary>How the last level ended, as in "lose/time_out".</summary>
    public string LevelEnd => $"{Game.Shared.Variables.LevelEndResult.Value}/{Game.Shared.Variables.LevelEndReason.Value}";

    /// <summary>What the first label at or inside the node of that name reads; null when it is hidden.</summary>
    public string? TextOf(string name) => Host.Root.Find<Node>(name)?.Find<Label>()?.Text;

    /// <summary>What is shown as wrong with a field of the debug screen; empty when nothing is.</summary>
    public string ErrorAt(string field) =>
        this.Shown<DebugField>(field) is { HasError: true } shown ? shown.FindAbove<DebugLine>()?.Error ?? "" : "";

    public IIAPPack Pack(string configName) =>
        Game.Packs.Catalogue.All.Single(pack => pack is IConfigurable record && record.ConfigName == configName);

    /// <summary>The values of some parameters of each event of a name, as one line an event.</summary>
    public List<string> SentValues(string name, params string[] parameters) =>
        Analytics.Sent(name).ConvertAll(sent => string.Join(' ', parameters.Select(parameter => sent[parameter])));

    /// <summary>Everything in the save file but the clocks, which run by themselves.</summary>
    public Dictionary<string, string> SavedValues() =>
        Files.SaveFile.Read().Where(entry => !entry.Key.Contains("time_spent", StringComparison.Ordinal)).ToDictionary();
}
