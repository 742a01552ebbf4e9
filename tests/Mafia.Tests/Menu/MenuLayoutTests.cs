using Mafia.Core.Menu;
using Mafia.Core.Platform.Ui;
using Mafia.Rules.Roles;
using Mafia.Tests.Support;

namespace Mafia.Tests.Menu;

/// <summary>
/// The Menu uses its room in every shape: upright, at least half of the roles at once; wide, all of
/// them; and so with one role more than the book holds today.
/// </summary>
public class MenuLayoutTests
{
    public static TheoryData<float, float, int> Shapes()
    {
        var data = new TheoryData<float, float, int>();
        foreach (var (w, h) in new (float, float)[] { (1080, 1920), (1920, 1080), (1920, 1440), (2560, 1080), (3840, 1080), (1920, 1493) })
            foreach (int extra in new[] { 0, 1 })
                data.Add(w, h, extra);
        return data;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_roles_show_half_at_once_upright_and_all_at_once_wide(float width, float height, int extra)
    {
        var (root, safeArea) = Core.Menu.SceneSetup.NewCanvas();
        safeArea.Stretch();
        root.Landscape = width > height;
        root.Resize(width, height);
        var screen = new MenuScreen(safeArea, RoleCatalogue.Create());
        var toggles = screen.Toggles.Values.ToList();
        // A made-up role after the last: a copy of the last switch, with its "?".
        for (int i = 0; i < extra; i++) toggles.Add(Element.Instantiate(toggles[^1], toggles[^1].Parent!));
        root.EnsureLayout();

        var list = (ScrollList)toggles[0].Parent!.Parent!;
        int whole = toggles.Count(t => t.Rect.Y >= list.Rect.Y - 0.5f && t.Rect.Bottom <= list.Rect.Bottom + 0.5f);
        if (root.Landscape)
        {
            Assert.Equal(toggles.Count, whole);
            // A taller window's roles grow into its height rather than leave it empty.
            float used = toggles.Max(t => t.Rect.Bottom) - list.Rect.Y;
            Assert.True(used >= 0.75f * list.Rect.H, $"the roles take {used:F0} of {list.Rect.H:F0}");
        }
        else Assert.True(2 * whole >= toggles.Count, $"{whole} of {toggles.Count} roles at once");
        var problems = LayoutCheck.Problems(root, new UiInput(root));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void A_notice_stands_in_the_subtitle_s_place_while_it_shows()
    {
        string dir = Directory.CreateTempSubdirectory("mafia-menu-").FullName;
        using (var clean = new Harness(2, dir)) Assert.NotNull(clean.ShownAt("Menu Screen/Subtitle Text"));
        File.WriteAllText(Path.Combine(dir, "gamedata.data"), "not settings");

        using var h = new Harness(2, dir);

        Assert.NotNull(h.ShownAt("Menu Screen/Settings Notice Text"));
        Assert.Null(h.ShownAt("Menu Screen/Subtitle Text"));
        Assert.Equal("{\"problems\":[]}", h.Do("layout"));
    }
}
