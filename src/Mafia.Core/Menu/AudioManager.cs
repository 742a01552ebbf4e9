using Mafia.Core.Game;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Menu;

/// <summary>The sound setting and the two sounds; each plays only while sound is on.</summary>
public sealed class AudioManager
{
    private readonly ISoundPlayer player;

    /// <param name="onToggle">The menu's On toggle; null in the Game scene.</param>
    /// <param name="offToggle">The menu's Off toggle; null in the Game scene.</param>
    public AudioManager(ISoundPlayer player, Toggle? onToggle, Toggle? offToggle)
    {
        this.player = player;
        this.onToggle = onToggle;
        this.offToggle = offToggle;
    }

    public DataManager? dataManager { get; set; }
    public ListData? data { get; private set; }
    public Sound menuClick => Sound.Click;
    public Sound timerSound => Sound.Timer;
    public Toggle? onToggle { get; }
    public Toggle? offToggle { get; }

    public void StartAudioManager()
    {
        data = dataManager!.data;
        if (onToggle == null || offToggle == null) return;
        if (!data.AudioEnabled())
        {
            onToggle.SetIsOnWithoutNotify(false);
            offToggle.SetIsOnWithoutNotify(true);
        }
        onToggle.OnValueChanged.AddListener(UpdateAudioSetting);
    }

    public void UpdateAudioSetting()
    {
        data!.ToggleAudio();
        SaveData();
        if (data.AudioEnabled()) player.Play(menuClick);
    }

    public void MenuClick()
    {
        if (data!.AudioEnabled()) player.Play(menuClick);
    }

    public void TimerSound()
    {
        if (data!.AudioEnabled()) player.Play(timerSound);
    }

    /// <summary>A soft cue as a pass screen asks for the device to change hands.</summary>
    public void PassCue() => PlayIfOn(Sound.Pass);

    /// <summary>The chime of the dawn's announcement.</summary>
    public void DawnChime() => PlayIfOn(Sound.Dawn);

    /// <summary>The cue of the vote's verdict.</summary>
    public void VerdictCue() => PlayIfOn(Sound.Verdict);

    /// <summary>The call of a win, the game's or a fool's or stalker's.</summary>
    public void WinCall() => PlayIfOn(Sound.Win);

    /// <summary>A tick for each of the timer's last seconds.</summary>
    public void TickSound() => PlayIfOn(Sound.Tick);

    private void PlayIfOn(Sound sound)
    {
        if (data!.AudioEnabled()) player.Play(sound);
    }

    public void SaveData() => dataManager!.Save(data!);
}
