using Mafia.Core.Platform.Time;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Storage;
using Mafia.Rules.Game;

namespace Mafia.Core.Screens;

/// <summary>
/// Keeps private screens private at the table, as the preferences ask: the role card and the
/// night's results show only while held, and a private screen left alone covers itself. It
/// changes what is shown, never the game.
/// </summary>
public sealed class PrivacyManager
{
    /// <summary>How long a private screen may stand with nobody touching the device.</summary>
    public const double IdleSeconds = 15;

    private readonly GameState state;
    private readonly SharedScreens screens;
    private readonly PrivacyCovers covers;
    private readonly Preferences preferences;
    private readonly IClock clock;
    private bool privateInfo;
    private double lastTouch;

    internal PrivacyManager(GameState state, SharedScreens screens, PrivacyCovers covers, Preferences preferences, IClock clock)
    {
        this.state = state;
        this.screens = screens;
        this.covers = covers;
        this.preferences = preferences;
        this.clock = clock;
        screens.InfoPanel.Holdable = preferences.HoldToSee;
        screens.InfoPanel.OnHeldChanged.AddListener(ShowCardBack);
        covers.ShowAgain.OnClick.AddListener(() =>
        {
            covers.IdleCover.Active = false;
            lastTouch = clock.Now;
        });
    }

    /// <summary>Starts watching for a private screen left alone, when the preference is on.</summary>
    public void Watch(UiInput input, Routines routines)
    {
        if (!preferences.CoverWhenIdle) return;
        input.Touched += () => lastTouch = clock.Now;
        routines.Start(IdleWatch());
    }

    /// <summary>The info screen now shows one player's private text.</summary>
    public void ShowingPrivate()
    {
        privateInfo = true;
        lastTouch = clock.Now;
        ShowCardBack();
    }

    /// <summary>The info screen now shows a text for the whole table.</summary>
    public void ShowingPublic()
    {
        privateInfo = false;
        ShowCardBack();
    }

    private void ShowCardBack() => covers.CardBack.Active = preferences.HoldToSee && privateInfo && !screens.InfoPanel.Held;

    private bool PrivateShown => screens.ActionPanel.IsShown || (privateInfo && screens.InfoPanel.IsShown);

    private IEnumerable<double> IdleWatch()
    {
        while (true)
        {
            yield return 1;
            if (!PrivateShown)
            {
                lastTouch = clock.Now;
            }
            else if (!covers.IdleCover.Active && clock.Now - lastTouch >= IdleSeconds)
            {
                covers.IdleName.Text = state.CurrentPlayer.Name.ToUpperInvariant();
                covers.IdleCover.Active = true;
            }
        }
    }
}
