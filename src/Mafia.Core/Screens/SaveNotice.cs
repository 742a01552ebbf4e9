using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Screens;

/// <summary>
/// One line along the bottom that says the game could not be saved, shown until a save
/// succeeds. The game's screens move up while it shows, so it never covers a button.
/// </summary>
internal sealed class SaveNotice
{
    private const float Height = 64;
    private readonly Element game;
    private readonly Label line;

    public SaveNotice(Element safeArea, Element game)
    {
        this.game = game;
        line = safeArea.Add(new Label("Save Notice Text", "", Theme.SmallSize, Theme.DangerText) { Active = false, Wrap = false });
        line.BandFromBottom(8, Height - 8, GameLayout.Margin, GameLayout.Margin);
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
