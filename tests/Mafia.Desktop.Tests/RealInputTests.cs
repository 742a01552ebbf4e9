namespace Mafia.Desktop.Tests;

/// <summary>Real X events at a person's speed and faster: nothing typed, tapped or held is lost or doubled.</summary>
public class RealInputTests
{
    // Window pixels of a 540 x 960 window: the Menu's Start Game, the players screen's Confirm,
    // and the Device Passed button of a pass screen.
    private const int StartX = 270, StartY = 885, ConfirmX = 398, ConfirmY = 900, PassedX = 270, PassedY = 667;

    // The middle of the players screen's first name field.
    private const int FirstFieldX = 230, FirstFieldY = 251;
    private const uint Gold = 0xF0B429;

    /// <summary>Quick taps onto the players screen, a fast-typed first name, then the deal by Enter.</summary>
    private static void DealWithFastName(RealInput x, string name)
    {
        x.Tap(StartX, StartY, 0.003);
        // The players screen came up by a click: its controls ignore presses for a moment.
        Thread.Sleep(800);
        x.Xdotool("key", "Tab");
        x.Xdotool("type", "--delay", "10", name);
        x.Tap(ConfirmX, ConfirmY, 0.003);
        // Past the moment in which a button that just appeared ignores presses.
        Thread.Sleep(800);
        x.Xdotool("key", "Return");
        Thread.Sleep(700);
    }

    [WindowFact("Xvfb", "xdotool", "import")]
    public void A_name_typed_with_10_ms_between_keys_and_3_ms_taps_all_land()
    {
        string dir = Directory.CreateTempSubdirectory("mafia-real-").FullName;
        const string name = "abcdefghijklmnop";
        using (var x = new RealInput(dir))
            DealWithFastName(x, name);
        string log = File.ReadAllText(Path.Combine(dir, "mafia.log"));
        Assert.Contains(name + " | Role:", log);
        Assert.Contains("Player 2 | Role:", log);
    }

    [WindowFact("Xvfb", "xdotool", "xmodmap", "import")]
    public void Accented_letters_typed_with_10_ms_between_keys_all_land()
    {
        string dir = Directory.CreateTempSubdirectory("mafia-real-").FullName;
        using (var x = new RealInput(dir))
        {
            // A layout that has the letters, as a Spanish or German keyboard does.
            x.Keymap("94 = eacute Eacute", "49 = ssharp");
            DealWithFastName(x, "José Straße");
        }

        Assert.Contains("José Straße | Role:", File.ReadAllText(Path.Combine(dir, "mafia.log")));
    }

    [WindowFact("Xvfb", "xdotool", "import")]
    public void Enter_held_on_the_first_pass_screen_opens_one_card_and_passes_no_further()
    {
        string dir = Directory.CreateTempSubdirectory("mafia-real-").FullName;
        using var x = new RealInput(dir);
        DealWithFastName(x, "Ann");
        Assert.True(Png.Near(x.Shot(Path.Combine(dir, "pass.png")).At(PassedX, PassedY), Gold), "the first pass screen is up");

        x.Xdotool("keydown", "Return", "sleep", "1.5", "keyup", "Return");
        Assert.False(Png.Near(x.Shot(Path.Combine(dir, "held.png")).At(PassedX, PassedY), Gold), "the card is shown, not a pass screen");

        x.Xdotool("key", "Return");
        Assert.True(Png.Near(x.Shot(Path.Combine(dir, "next.png")).At(PassedX, PassedY), Gold), "a fresh Enter hides the card");
    }

    public static TheoryData<string, (int, int)> StartGameBursts => new()
    {
        // name, where the second click of the burst lands
        { "double click on Start Game", (StartX, StartY) },
        { "a second click moved onto Confirm", (ConfirmX, ConfirmY) },
    };

    [WindowTheory("Xvfb", "xdotool", "import")]
    [MemberData(nameof(StartGameBursts))]
    public void The_rest_of_a_burst_on_Start_Game_does_not_confirm_the_roster(string burst, (int, int) second)
    {
        string dir = Directory.CreateTempSubdirectory("mafia-real-").FullName;
        using (var x = new RealInput(dir))
        {
            x.Clicks(0.1, (StartX, StartY), second);
            // A roster still open takes a name; a confirmed one would have none to take it.
            Thread.Sleep(800);
            x.Xdotool("key", "Tab");
            x.Xdotool("type", "Zoe");
            x.Tap(ConfirmX, ConfirmY, 0.05);
            Thread.Sleep(800);
            x.Xdotool("key", "Return");
            Thread.Sleep(700);
        }
        Assert.True(File.ReadAllText(Path.Combine(dir, "mafia.log")).Contains("Zoe | Role:"), burst);
    }

    [WindowFact("Xvfb", "xdotool", "import")]
    public void A_click_on_the_first_name_field_a_moment_after_Start_Game_takes_the_name_typed()
    {
        string dir = Directory.CreateTempSubdirectory("mafia-real-").FullName;
        using (var x = new RealInput(dir))
        {
            x.Clicks(0.1, (StartX, StartY), (FirstFieldX, FirstFieldY));
            x.Xdotool("type", "--delay", "10", "Quick");
            Thread.Sleep(800);
            x.Tap(ConfirmX, ConfirmY, 0.003);
            Thread.Sleep(800);
            x.Xdotool("key", "Return");
            Thread.Sleep(700);
        }
        Assert.Contains("Quick | Role:", File.ReadAllText(Path.Combine(dir, "mafia.log")));
    }
}
