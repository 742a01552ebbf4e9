using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Platform.Screen;

/// <summary>
/// What all canvas helpers of the program share: the living helpers and the screen state last
/// seen. One instance lives as long as the program, across scene changes.
/// </summary>
public sealed class CanvasHelperShared
{
    public List<CanvasHelper> helpers { get; } = new();

    /// <summary>Raised after a change of orientation or resolution.</summary>
    public event Action? OnResolutionOrOrientationChanged;

    public bool screenChangeVarsInitialized { get; internal set; }
    public ScreenOrientation lastOrientation { get; internal set; } = ScreenOrientation.Landscape;
    public (float Width, float Height) lastResolution { get; internal set; }
    public PixelRect lastSafeArea { get; internal set; }

    internal void RaiseChanged() => OnResolutionOrOrientationChanged?.Invoke();
}

/// <summary>
/// Keeps a canvas's "SafeArea" child stretched over the display's safe area. The first living
/// helper also watches the screen once per frame and refits every canvas when the safe area moves.
/// </summary>
public sealed class CanvasHelper
{
    private readonly CanvasHelperShared shared;
    private readonly IScreenMetrics screen;

    public CanvasHelper(UiRoot canvas, CanvasHelperShared shared, IScreenMetrics screen)
    {
        this.shared = shared;
        this.screen = screen;
        if (!shared.helpers.Contains(this)) shared.helpers.Add(this);
        this.canvas = canvas;
        rectTransform = canvas;
        safeAreaTransform = canvas.Children.FirstOrDefault(c => c.Name == "SafeArea");
        if (!shared.screenChangeVarsInitialized)
        {
            shared.lastOrientation = screen.Orientation;
            shared.lastResolution = (screen.Width, screen.Height);
            shared.lastSafeArea = screen.SafeArea;
            shared.screenChangeVarsInitialized = true;
        }
        ApplySafeArea();
    }

    public UiRoot canvas { get; }
    public Element rectTransform { get; }
    public Element? safeAreaTransform { get; }

    public void ApplySafeArea()
    {
        var fit = CanvasFit.For(screen.Width, screen.Height);
        canvas.Landscape = fit.Wide;
        canvas.Resize(fit.CanvasWidth, fit.CanvasHeight);
        if (safeAreaTransform == null) return;
        var safe = screen.SafeArea;
        var (w, h) = screen.CanvasPixels;
        safeAreaTransform.AnchorMin = new Vec2(safe.X / w, safe.Y / h);
        safeAreaTransform.AnchorMax = new Vec2((safe.X + safe.Width) / w, (safe.Y + safe.Height) / h);
    }

    /// <summary>The per-frame screen watch; only the first living helper does it.</summary>
    public void Update()
    {
        if (shared.helpers.Count == 0 || shared.helpers[0] != this) return;
        if (screen.IsMobile && screen.Orientation != shared.lastOrientation) OrientationChanged();
        if (screen.SafeArea != shared.lastSafeArea) SafeAreaChanged();
        if ((screen.Width, screen.Height) != shared.lastResolution) ResolutionChanged();
    }

    public void OnDestroy() => shared.helpers.Remove(this);

    private void OrientationChanged()
    {
        shared.lastOrientation = screen.Orientation;
        shared.lastResolution = (screen.Width, screen.Height);
        shared.RaiseChanged();
    }

    private void SafeAreaChanged()
    {
        shared.lastSafeArea = screen.SafeArea;
        foreach (var helper in shared.helpers.ToArray())
            helper.ApplySafeArea();
    }

    private void ResolutionChanged()
    {
        shared.lastResolution = (screen.Width, screen.Height);
        foreach (var helper in shared.helpers.ToArray())
            helper.ApplySafeArea();
        shared.RaiseChanged();
    }
}
