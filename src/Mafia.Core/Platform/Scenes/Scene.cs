using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Time;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Platform.Scenes;

/// <summary>A built scene: its canvas, the input routing over it and its canvas helpers.</summary>
public sealed class Scene
{
    private readonly List<CanvasHelper> canvasHelpers = new();

    public Scene(string name, UiRoot root, IClock? clock = null)
    {
        Name = name;
        Root = root;
        Input = new UiInput(root, clock);
    }

    public string Name { get; }
    public UiRoot Root { get; }
    public UiInput Input { get; }

    public void AddCanvasHelper(CanvasHelper helper) => canvasHelpers.Add(helper);

    /// <summary>What the scene itself looks at once a frame (the Game scene's mood).</summary>
    public Action? EachFrame { get; set; }

    /// <summary>The once-per-frame call of every canvas helper of the scene, then the scene's own.</summary>
    public void FrameUpdate()
    {
        foreach (var helper in canvasHelpers) helper.Update();
        EachFrame?.Invoke();
    }

    internal void Destroy()
    {
        foreach (var helper in canvasHelpers) helper.OnDestroy();
    }
}
