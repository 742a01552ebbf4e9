namespace Mafia.Core.Game;

/// <summary>
/// The rule book of the visits: what each role's visit does to its target, the texts it writes
/// and whether the visitor is recorded in the target's visitor list. Attacks and heals are only
/// recorded here; the dawn settles who dies. Roles without a rule (townie, goon, fool, insomniac,
/// outcast, cult member) do nothing when they visit.
/// </summary>
public static class NightVisits
{
    private delegate void Rule(NightContext night, Player p, Player t);

    private static readonly Dictionary<string, Rule> Rules = new()
    {
        [RoleNames.CultLeader] = (night, p, t) => Recorded(night, p, t, NightEventKind.Converted, "You converted " + t.GetName() + "."),
        [RoleNames.SerialKiller] = (night, p, t) => Recorded(night, p, t, NightEventKind.Attacked, "You attacked " + t.GetName() + "."),
        [RoleNames.Enforcer] = Enforce,
        [RoleNames.Boss] = Order,
        [RoleNames.Hitman] = Hit,
        [RoleNames.Doctor] = Heal,
        [RoleNames.Entertainer] = (night, p, t) => Block(night, p, t, "You occupied "),
        [RoleNames.Decoy] = (night, p, t) => Block(night, p, t, "You distracted "),
        [RoleNames.Disguiser] = (night, p, t) => Switch(night, p, t, NightEventKind.Disguised, "You disguised "),
        [RoleNames.Trickster] = (night, p, t) => Switch(night, p, t, NightEventKind.Framed, "You framed "),
        [RoleNames.Investigator] = (night, p, t) => Recorded(night, p, t, NightEventKind.Investigated,
            "You investigated " + t.GetName() + ", they seem " + t.GetRole().GetInvestigativeResult() + ".",
            t.GetRole().GetInvestigativeResult()),
        [RoleNames.Hacker] = Hack,
        [RoleNames.Detective] = Trail,
        [RoleNames.Scout] = Watch,
        [RoleNames.Silencer] = (night, p, t) => Recorded(night, p, t, NightEventKind.Silenced, "You silenced " + t.GetName() + "."),
        [RoleNames.Stalker] = Stalk,
        [RoleNames.Morphling] = Acquire,
    };

    /// <summary>One visit of the visit pass: the target's reaction first, then the visitor's own action.</summary>
    public static void PlayerVisited(NightContext night, Player player, Player target)
    {
        night.Add(NightEventKind.Visited, player, target);
        if (NightReactions.Apply(night, player, target))
        {
            return;
        }

        if (Rules.TryGetValue(player.GetRole().GetName(), out Rule? rule))
        {
            rule(night, player, target);
        }
    }

    /// <summary>The visitor's result is set to the text and the visitor is recorded.</summary>
    private static void Recorded(NightContext night, Player p, Player t, NightEventKind kind, string text, string detail = "")
    {
        p.SetResult(text);
        t.AddVisitor(p);
        night.Add(kind, p, t, detail);
    }

    /// <summary>An enforcer who attacks the town also turns on itself, through its own visitor list.</summary>
    private static void Enforce(NightContext night, Player p, Player t)
    {
        bool innocent = t.GetRole().GetFaction() == Factions.Town;
        if (innocent)
        {
            p.AddVisitor(p);
        }

        // The detail marks the guilt, which the history tells.
        Recorded(night, p, t, NightEventKind.Attacked, "You attacked " + t.GetName()
            + (innocent ? ", but they were innocent." : ", you are certain they were not innocent."), innocent ? "innocent" : "");
    }

    /// <summary>A free hitman carries out the boss's order; otherwise the boss attacks in person.</summary>
    private static void Order(NightContext night, Player p, Player t)
    {
        Player? hitman = night.State.FirstLiving(RoleNames.Hitman);
        if (hitman is null || hitman.GetVisitorList().Any(v => Attacks.IsBlocker(v.GetRole())))
        {
            Recorded(night, p, t, NightEventKind.Attacked, "You attacked " + t.GetName() + ".");
            return;
        }

        p.SetResult("Your hitman attacked " + t.GetName() + " for you.");
        hitman.SetResult("You followed the boss's orders and attacked " + t.GetName() + ".");
        t.AddVisitor(hitman);
        p.SetTarget(null);
        night.Add(NightEventKind.OrderedAttack, p, t, hitman.GetName());
    }

    /// <summary>The hitman acts alone only on a night without an order, when its result is still empty.</summary>
    private static void Hit(NightContext night, Player p, Player t)
    {
        if (p.GetResult().Length == 0)
        {
            Recorded(night, p, t, NightEventKind.Attacked, "You attacked " + t.GetName() + ".");
        }
    }

    /// <summary>The record protects the target at dawn; the text tells whether it was needed.</summary>
    private static void Heal(NightContext night, Player p, Player t)
    {
        bool needed = Attacks.NeedsHeal(night.State, t);
        p.SetResult((needed ? "You healed " : "You visited ") + t.GetName() + ".");
        t.AddVisitor(p);
        night.Add(NightEventKind.Healed, p, t, needed ? "healed" : "visited");
    }

    /// <summary>The block itself takes effect when the target's turn comes; here only the texts.</summary>
    private static void Block(NightContext night, Player p, Player t, string verb)
    {
        if (t.GetRole().RoleBlockPossible())
        {
            p.SetResult(verb + t.GetName() + ".");
            t.SetResult(t.GetTarget() is null ? "You were occupied by another player." : "Your ability failed!");
            night.Add(NightEventKind.Occupied, p, t);
        }
        else
        {
            p.SetResult("Your ability failed!");
            night.Add(NightEventKind.BlockFailed, p, t);
        }

        t.AddVisitor(p);
    }

    /// <summary>A disguise and a frame both flip the target's record for the night.</summary>
    private static void Switch(NightContext night, Player p, Player t, NightEventKind kind, string verb)
    {
        t.GetRole().SwitchResult();
        Recorded(night, p, t, kind, verb + t.GetName() + ".");
    }

    private static void Hack(NightContext night, Player p, Player t)
    {
        string name = t.GetRole().GetName();
        string article = name is RoleNames.Townie or RoleNames.Goon ? " a " : " the ";
        Recorded(night, p, t, NightEventKind.Hacked,
            "You hacked " + t.GetName() + ", you found data that leads you to believe they are" + article + name + ".");
    }

    private static void Trail(NightContext night, Player p, Player t) =>
        Recorded(night, p, t, NightEventKind.Trailed, t.GetTarget() is { } visited
            ? "You trailed " + t.GetName() + ", they visited " + visited.GetName() + "."
            : "You trailed " + t.GetName() + ", they did not visit anyone last night.");

    /// <summary>The scout sees the visitors recorded so far, and is recorded only after its report.</summary>
    private static void Watch(NightContext night, Player p, Player t)
    {
        var visitors = t.GetVisitorList().Select(v => v.GetName()).ToList();
        Recorded(night, p, t, NightEventKind.Watched, visitors.Count == 0
            ? "You watched " + t.GetName() + ", they were not visited last night."
            : "You watched " + t.GetName() + ", they were visited by: " + NameList.Watch(visitors));
    }

    /// <summary>A stalker whose target was attacked and not healed (so far) becomes a fool at once.</summary>
    private static void Stalk(NightContext night, Player p, Player t)
    {
        bool healed = t.GetVisitorList().Any(v => v.GetRole().GetName() == RoleNames.Doctor);
        if (Attacks.HasAttacker(t) && !healed)
        {
            p.SetResult("You stalked " + t.GetName() + " and found them dead.\n\nYou've become a fool!");
            p.ChangeRole(RoleCatalogue.StalkerFool());
            t.AddVisitor(p);
            night.Add(NightEventKind.BecameFool, p, t);
            return;
        }

        p.SetResult("You stalked " + t.GetName() + ".");
        t.AddVisitor(p);
    }

    private static void Acquire(NightContext night, Player p, Player t) => Morphing.Acquire(night, p, t);
}
