namespace Mafia.Core.Game;

/// <summary>
/// The rule book of the aftermath: what a recorded visitor did to the visited player, told in the
/// visited player's result, and the cult leader's conversion, which waits until every visit is
/// made. The visitor counts with the role it holds at this moment.
/// </summary>
public static class NightAftermath
{
    public const string QuietNight = "It was a quiet night, you had a restful sleep.";

    private const string MafiaAttack = "You were attacked by a member of the mafia!";

    private delegate void Rule(NightContext night, Player p, Player v);

    private static readonly Dictionary<string, Rule> Rules = new()
    {
        [RoleNames.CultLeader] = Convert,
        [RoleNames.SerialKiller] = (_, p, _) => Paragraphs.AppendTo(p, "You were attacked by a serial killer!"),
        [RoleNames.Boss] = (_, p, _) => Paragraphs.AppendTo(p, MafiaAttack),
        [RoleNames.Hitman] = (_, p, _) => Paragraphs.AppendTo(p, MafiaAttack),
        [RoleNames.Enforcer] = (_, p, _) => Paragraphs.AppendTo(p, "You were attacked by a member of the town!"),
        [RoleNames.Doctor] = (night, p, _) => Paragraphs.AppendTo(p,
            Attacks.NeedsHeal(night.State, p) ? "You were healed by a doctor." : "You were visited by a doctor."),
        [RoleNames.Silencer] = (_, p, _) => Paragraphs.AppendTo(p,
            "You were silenced by a member of the mafia! You can not talk during the next discussion."),
    };

    /// <summary>
    /// One recorded visit of <paramref name="visitor"/> to <paramref name="player"/>. The quiet-night
    /// text gives way to anything else; a visitor that leaves no trace gives it when nothing stands yet.
    /// </summary>
    public static void PlayerVisitor(NightContext night, Player player, Player visitor)
    {
        if (player.GetResult().Contains(QuietNight, StringComparison.Ordinal))
        {
            player.SetResult("");
        }

        if (Rules.TryGetValue(visitor.GetRole().GetName(), out Rule? rule))
        {
            rule(night, player, visitor);
        }
        else if (player.GetResult().Length == 0)
        {
            player.SetResult(QuietNight);
        }
    }

    /// <summary>The old faction loses the player, the cult gains one; the neutral tally stays.</summary>
    private static void Convert(NightContext night, Player p, Player v)
    {
        Paragraphs.AppendTo(p, "You were converted by a cult leader! Your role has been updated!");
        night.State.Convert(p);
    }
}
