namespace Mafia.Core.Screens;

/// <summary>What the table sees of the saves: a line while the game cannot be saved.</summary>
public sealed partial class GameManager
{
    /// <summary>The line that says when the game could not be saved.</summary>
    internal SaveNotice? saveNotice { get; set; }
}
