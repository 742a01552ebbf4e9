namespace Mafia.Core.Platform.Scenes;

/// <summary>
/// Builds scenes by name. A load asked for while a click runs waits until that click has
/// finished, so the handlers of the old scene never run against the new one.
/// </summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, Func<Scene>> builders = new();
    private readonly Action onLeave;
    private string? pending, activeName;

    /// <param name="onLeave">Run before a scene is dropped (timed routines stop with it).</param>
    public SceneLoader(Action onLeave) => this.onLeave = onLeave;

    public Scene? Active { get; private set; }

    /// <summary>The active scene's name; while a scene is being built, already the new one's.</summary>
    public string? ActiveSceneName => activeName;

    public void Register(string name, Func<Scene> build) => builders[name] = build;

    /// <summary>Asks for a scene; it replaces the active one once the current click is over.</summary>
    public void Load(string name)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"No scene named \"{name}\".", nameof(name));
        pending = name;
    }

    /// <summary>
    /// Replaces the active scene with the one asked for, if any; true when it did. A click or key
    /// asked for it, so the new scene guards its controls against the rest of that burst.
    /// </summary>
    public bool ApplyPending()
    {
        if (pending is not { } name) return false;
        pending = null;
        var previous = Active?.Input;
        LoadNow(name);
        Active!.Input.TakeOverFrom(previous);
        return true;
    }

    public void LoadNow(string name)
    {
        if (Active != null)
        {
            onLeave();
            Active.Destroy();
        }
        Active = null;
        activeName = name;
        var scene = builders[name]();
        Active = scene;
        scene.Input.Activated += () => ApplyPending();
    }
}
