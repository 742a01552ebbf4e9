using Mafia.Core.Platform;
using Mafia.Core.Platform.Ui;
using Mafia.Rules.Dealing;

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
        this.OnToggle = onToggle;
        this.OffToggle = offToggle;
    }

    public DataManager? DataManager { get; set; }
    public ListData? Data { get; private set; }
    public Sound MenuClickEffect => Sound.Click;
    public Sound TimerEffect => Sound.Timer;
    public Toggle? OnToggle { get; }
    public Toggle? OffToggle { get; }

    public void StartAudioManager()
    {
        Data = DataManager!.Data;
        if (OnToggle == null || OffToggle == null) return;
        if (!Data.AudioEnabled)
        {
            OnToggle.SetIsOnWithoutNotify(false);
            OffToggle.SetIsOnWithoutNotify(true);
        }
        OnToggle.OnValueChanged.AddListener(UpdateAudioSetting);
    }

    public void UpdateAudioSetting()
    {
        Data!.ToggleAudio();
        SaveData();
        if (Data.AudioEnabled) player.Play(MenuClickEffect);
    }

    public void MenuClick()
    {
        if (Data!.AudioEnabled) player.Play(MenuClickEffect);
    }

    public void TimerSound()
    {
        if (Data!.AudioEnabled) player.Play(TimerEffect);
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
        if (Data!.AudioEnabled) player.Play(sound);
    }

    public void SaveData() => DataManager!.Save(Data!);
}
