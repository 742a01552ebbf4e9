using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Ui;
using Mafia.Desktop.Rendering;

namespace Mafia.Desktop.Tests;

/// <summary>
/// A text is drawn with the very faces and pixel size it was fitted with: every line the fit
/// keeps is drawn no wider than its box, at any window size, so nothing is clipped at its edge.
/// </summary>
public sealed class DrawnAsMeasuredTests : IDisposable
{
    private readonly Fonts fonts = TestFonts.New();

    public void Dispose() => fonts.Dispose();

    // The role card's description that lost its last letters in small windows ("attacl").
    private const string Description = "As the brawny enforcer, you have the ability to attack one player each night, this will kill the player. "
        + "However, if you attack an innocent player you will be unable to deal with the guilt and end your own life. This ability can be used up to 3 times.";

    [Theory]
    [InlineData(900, 700, 46, false, 0, 980, 2000)]
    [InlineData(360, 640, 46, false, 0, 930, 2000)]
    [InlineData(1024, 768, 46, false, 0, 433, 2000)]
    [InlineData(2560, 1080, 46, false, 0, 1200, 2000)]
    // Shrunk to fit a low box, then drawn at the size it shrank to.
    [InlineData(900, 700, 46, false, 0, 980, 300)]
    [InlineData(360, 640, 84, true, 6, 960, 700)]
    public void Every_line_is_drawn_inside_the_box_it_was_fitted_to(int width, int height, float size, bool display, float spacing,
        float boxWidth, float boxHeight)
    {
        var painter = new Painter(fonts) { Fit = CanvasFit.For(width, height) };
        var (fitted, lines, fits) = TextFit.Fit(painter, Description, size, bold: display, spacing, display, boxWidth, boxHeight, wrap: true);

        Assert.True(fits);
        float scale = painter.Fit.Scale;
        int px = (int)MathF.Round(painter.DrawnSize(fitted) * scale);
        var face = new Face(fonts, px, display, display);
        foreach (var line in lines)
            Assert.True(TextLayout.Width(face, line, px, spacing * scale) <= boxWidth * scale + 0.5f, $"\"{line}\" runs past its box");
        Assert.True(lines.Count * px * TextLayout.LineHeight - 0.3f * px <= boxHeight * scale + 0.5f, "the lines run below the box");
        fonts.AfterFrame();
    }
}
