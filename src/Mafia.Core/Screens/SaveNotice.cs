using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// The line that says the game could not be saved, shown until a save succeeds, never over the
/// game: in portrait along the bottom, where the game's screens move up while it shows; in
/// landscape, whose cards need the whole height, in the top band below Home, beside the title.
/// </summary>
internal sealed class SaveNotice
{
    // One line of the small print, and no more.
    private const float Height = 56;
    private const float WideWidth = 640, WideHeight = 100, WideTop = 138;
    private readonly Element game;
    private readonly Label line;

    public SaveNotice(Element safeArea, Element game)
    {
        this.game = game;
        // The game keeps its whole canvas in landscape, whatever the notice does in portrait.
        game.InLandscape(g => g.Stretch());
        line = safeArea.Add(new Label("Save Notice Text", "", Theme.SmallSize, Theme.DangerText) { Active = false });
        line.BandFromBottom(2, Height - 4, GameLayout.Margin, GameLayout.Margin)
            .InLandscape(l => l.Place(0, 1, WideWidth, WideHeight, x: GameLayout.Margin, y: -WideTop));
    }

    /// <summary>Shows why the last save failed, or hides the line when it succeeded.</summary>
    public void Show(string? problem)
    {
        line.Text = problem is null ? "" : "THE GAME COULD NOT BE SAVED: " + problem.ToUpperInvariant();
        if (line.Active == problem is not null) return;
        line.Active = problem is not null;
        game.OffsetMin = new Vec2(game.OffsetMin.X, line.Active ? Height : 0);
    }
}
