using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Platform.Screen;

/// <summary>
/// What all canvas helpers of the program share: the living helpers and the screen state last
/// seen. One instance lives as long as the program, across scene changes.
/// </summary>
public sealed class CanvasHelperShared
{
    public List<CanvasHelper> Helpers { get; } = new();

    /// <summary>Raised after a change of orientation or resolution.</summary>
    public event Action? OnResolutionOrOrientationChanged;

    public bool ScreenChangeVarsInitialized { get; internal set; }
    public ScreenOrientation LastOrientation { get; internal set; } = ScreenOrientation.Landscape;
    public (float Width, float Height) LastResolution { get; internal set; }
    public PixelRect LastSafeArea { get; internal set; }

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
        if (!shared.Helpers.Contains(this)) shared.Helpers.Add(this);
        this.Canvas = canvas;
        RectTransform = canvas;
        SafeAreaTransform = canvas.Children.FirstOrDefault(c => c.Name == "SafeArea");
        if (!shared.ScreenChangeVarsInitialized)
        {
            shared.LastOrientation = screen.Orientation;
            shared.LastResolution = (screen.Width, screen.Height);
            shared.LastSafeArea = screen.SafeArea;
            shared.ScreenChangeVarsInitialized = true;
        }
        ApplySafeArea();
    }

    public UiRoot Canvas { get; }
    public Element RectTransform { get; }
    public Element? SafeAreaTransform { get; }

    public void ApplySafeArea()
    {
        var fit = CanvasFit.For(screen.Width, screen.Height);
        Canvas.Landscape = fit.Wide;
        Canvas.Resize(fit.CanvasWidth, fit.CanvasHeight);
        if (SafeAreaTransform == null) return;
        var safe = screen.SafeArea;
        var (w, h) = screen.CanvasPixels;
        SafeAreaTransform.AnchorMin = new Vec2(safe.X / w, safe.Y / h);
        SafeAreaTransform.AnchorMax = new Vec2((safe.X + safe.Width) / w, (safe.Y + safe.Height) / h);
    }

    /// <summary>The per-frame screen watch; only the first living helper does it.</summary>
    public void Update()
    {
        if (shared.Helpers.Count == 0 || shared.Helpers[0] != this) return;
        if (screen.IsMobile && screen.Orientation != shared.LastOrientation) OrientationChanged();
        if (screen.SafeArea != shared.LastSafeArea) SafeAreaChanged();
        if ((screen.Width, screen.Height) != shared.LastResolution) ResolutionChanged();
    }

    public void OnDestroy() => shared.Helpers.Remove(this);

    private void OrientationChanged()
    {
        shared.LastOrientation = screen.Orientation;
        shared.LastResolution = (screen.Width, screen.Height);
        shared.RaiseChanged();
    }

    private void SafeAreaChanged()
    {
        shared.LastSafeArea = screen.SafeArea;
        foreach (var helper in shared.Helpers.ToArray())
            helper.ApplySafeArea();
    }

    private void ResolutionChanged()
    {
        shared.LastResolution = (screen.Width, screen.Height);
        foreach (var helper in shared.Helpers.ToArray())
            helper.ApplySafeArea();
        shared.RaiseChanged();
    }
}
