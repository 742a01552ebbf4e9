namespace Mafia.Core.Game;

/// <summary>The kinds of role the night's rules tell apart by priority, and the tests built on them.</summary>
public static class Attacks
{
    public const string AwakeMarker = "awake";

    /// <summary>Boss, enforcer, insomniac and serial killer (4), hitman (5).</summary>
    public static bool IsAttacker(Role role) => role.GetPriority() is 4 or 5;

    /// <summary>Entertainer and decoy.</summary>
    public static bool IsBlocker(Role role) => role.GetPriority() == 1;

    public static bool HasAttacker(Player player) => player.GetVisitorList().Any(v => IsAttacker(v.GetRole()));

    /// <summary>
    /// The player's target is a living insomniac who stayed awake, and so struck the player back.
    /// A dead insomniac's last result keeps its "awake", but the dead strike nobody.
    /// </summary>
    public static bool StruckBack(GameState state, Player player) =>
        player.GetTarget() is { } target
        && state.playerList.Contains(target)
        && target.GetResult().Contains(AwakeMarker, StringComparison.Ordinal);

    /// <summary>Whether a doctor's visit to the player was a heal.</summary>
    public static bool NeedsHeal(GameState state, Player player) => HasAttacker(player) || StruckBack(state, player);

    /// <summary>A role blocker got to the player first, and the player's role can be blocked.</summary>
    public static bool IsBlocked(Player player) =>
        player.GetRole().RoleBlockPossible() && player.GetVisitorList().Any(v => IsBlocker(v.GetRole()));
}
