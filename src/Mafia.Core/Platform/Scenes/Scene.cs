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

    /// <summary>
    /// The driver's <c>answer</c>: hands the pending private choice named by the text to the
    /// scene's game; none when it was taken, else why not. Absent in a scene without one.
    /// </summary>
    public Func<string, string?>? Answer { get; set; }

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
