/*
 * Puts the trees of KitSheets and ArtSheets on a canvas of their own, without going to any of the
 * game's screens. Each shot builds its tree only when it is staged, and Show adds it to the root
 * and runs the host.
 */
namespace Sorting.Tools;

/// <summary>The kit and the art, bare of any screen.</summary>
public static class KitShots
{
    public static IEnumerable<Shot> All =>
    [
        new("kit_controls", ShowControls),
        new("kit_frames", game => Show(game, KitSheets.Frames())),
        new("kit_popup", game => Show(game, new Image(ThemeArt.Chapters[1].Home), new Veil(), KitSheets.Popup())),
        new("kit_emblems", game => Show(game, ArtSheets.Emblems())),
        new("kit_games", game => Show(game, ArtSheets.Games())),
        new("kit_mascot", game => Show(game, ArtSheets.Mascots())),
        new("kit_celebration", game => Show(game, ArtSheets.Celebration())),
        new("kit_previews", game => Show(game, ArtSheets.Previews())),
    ];

    private static void Show(HeadlessGame game, params Node[] sheets)
    {
        var canvas = new Canvas(short.MaxValue - 1).With(sheets);
        game.Host.Root.Add(canvas);
        // The emitters are started before the run, so the picture catches their particles 0.55
        // seconds into flight.
        foreach (var emitter in canvas.FindAll<ParticleEmitter>())
            emitter.Play();
        game.Host.Run(0.55f);
    }

    private static void ShowControls(HeadlessGame game)
    {
        var sheet = KitSheets.Controls();
        Show(game, sheet);
        // The press follows Show because the button's position depends on the sheet being laid
        // out. No release follows, so the button stays down. Single throws unless exactly one
        // button has the name.
        game.Host.Press(sheet.FindAll<KitButton>().Single(button => button.Name == "pressed").StagePosition);
    }
}
