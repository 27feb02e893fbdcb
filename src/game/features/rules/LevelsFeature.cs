/*
 * Assembles what is needed to choose and read a level. Remote variables supply the progression,
 * exclusions, obstacles and item themes, and the shipped content supplies the dimensions, tags and
 * pictures. The reader combines these with the player's level and a stored random level. The board
 * variable is stored here because SharedFeature, and through it much of the game, builds on it.
 */
namespace Sorting.Game;

/// <summary>The level catalogue, the item kinds, the stored board and the solver.</summary>
public sealed class LevelsFeature
{
    public LevelsFeature(CoreFeature core)
    {
        Progression = core.Remote.Add(new LevelsProgressionVariable_Configurable());
        var exclusions = core.Remote.Add(new LevelsExclusionListVariable_Configurable());
        var obstacles = core.Remote.Add(new ObstaclesParametersVariable_Configurable());
        ItemThemes = core.Remote.Add(new ItemThemesVariable_Configurable());
        // BoardChanged is ready here because its initializer runs before the constructor body.
        // SharedFeature passes the same event to GameEvents, so raising it there reaches this
        // variable.
        Board = core.Storage.Add(new BoardDataVariable("board_data", BoardChanged));

        // Read once, so that the dimensions, tags, items and reader share the same content.
        var content = new LevelContent(ContentFolder.Shipped);
        Dimensions = content.Dimensions;
        Tags = content.Tags;
        // The reader takes these items, so they must be made before it.
        Items = new ItemsManager(content.Pictures, ItemThemes, name => Pictures.Get(name));
        Reader = new LevelsReader(
            content,
            Items,
            core.PlayerLevel,
            core.Storage.Add(new RandomLevelVariable("random_level")),
            new LevelsConfig(Progression, exclusions, obstacles));
    }

    public LevelsProgressionVariable_Configurable Progression { get; }

    public ItemThemesVariable_Configurable ItemThemes { get; }

    public BoardDataVariable Board { get; }

    /// <summary>Raising it saves the board.</summary>
    public SimpleEvent BoardChanged { get; } = new();

    public DimensionsManager Dimensions { get; }

    public TagsManager Tags { get; }

    public ItemsManager Items { get; }

    public LevelsReader Reader { get; }

    public GameResultSimulator Simulator { get; } = new();
}
