namespace Mafia.Core.Platform.Ui;

/// <summary>Makes its toggles exclusive: exactly one is on once the user has chosen.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> toggles = new();

    public void Add(Toggle toggle)
    {
        toggles.Add(toggle);
        toggle.Group = this;
    }

    internal void SwitchOthersOff(Toggle chosen)
    {
        foreach (var t in toggles)
            if (t != chosen) t.IsOn = false;
    }
}
