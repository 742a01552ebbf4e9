namespace Mafia.Core.Platform.Ui;

/// <summary>A picture found by resource path, such as "Images/doctor"; drawn to fit, keeping its shape.</summary>
public sealed class Image : Element
{
    private string picture;

    public Image(string name, string picture = "") : base(name) => this.picture = picture;

    public string Picture { get => picture; set { if (picture != value) { picture = value; Changed(); } } }

    /// <summary>Drawn over a glow of the mood's colour (the winning side's) when the mood has one.</summary>
    public bool Glows { get; set; }

    protected override Element CopySelf() => new Image(Name, picture) { Glows = Glows };
}
