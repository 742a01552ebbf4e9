using System.Runtime.CompilerServices;
using Mafia.Rules.Game;

namespace Mafia.Rules.Night;

/// <summary>
/// One visit of the visit pass: the target's role answers first (<see cref="RoleDefinition.React"/>),
/// then the visitor's role acts (<see cref="RoleDefinition.Visit"/>). Attacks and heals are only
/// recorded here; the dawn settles who dies.
/// </summary>
internal static class NightVisits
{
    public const string Failed = "Your ability failed!";

    public static void PlayerVisited(NightContext night, Player player, Player target, bool answers)
    {
        night.Add(NightEventKind.Visited, player, target);
        // The dead answer nobody: their last night's facts (stayed awake, hid) stay on their record.
        if (!(answers && target.Role.Definition.React(night, player, target)))
        {
            player.Role.Definition.Visit(night, player, target);
        }
    }

    /// <summary>The visitor's result is set to the text and the visitor is recorded.</summary>
    public static void Recorded(NightContext night, Player p, Player t, NightEventKind kind,
        [InterpolatedStringHandlerArgument("night")] ref NightText text, string detail = "")
    {
        if (night.Told) p.Outcome.Tell(text.ToStringAndClear());
        t.AddVisitor(p);
        p.Outcome.Reach(t);
        night.Add(kind, p, t, detail);
    }

    /// <summary>The visited player answers the visit: both read of it, and the visit ends there with the visitor unrecorded.</summary>
    public static bool Answered(NightContext night, Player visitor, Player self,
        [InterpolatedStringHandlerArgument("night")] ref NightText selfText,
        [InterpolatedStringHandlerArgument("night")] ref NightText visitorText, NightEventKind kind)
    {
        night.TellMore(self, ref selfText);
        night.TellMore(visitor, ref visitorText);
        night.Add(kind, visitor, self);
        return true;
    }

    /// <summary>A disguise and a frame both flip the target's record for the night.</summary>
    public static void Switch(NightContext night, Player p, Player t, NightEventKind kind, string verb)
    {
        t.Role.SwitchResult();
        Recorded(night, p, t, kind, $"{verb}{t.Name}.");
    }
}
