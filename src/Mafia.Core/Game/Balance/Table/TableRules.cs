namespace Mafia.Core.Game.Balance.Table;

/// <summary>
/// The rules of table play that the roles' rows are made of (each role's definition holds its
/// row: whom it targets at night, what it claims in the day, how it votes). A townie's row is no
/// night, no claim and the town's vote.
/// </summary>
public static class TableRules
{
    /// <summary>The town's vote: the candidate; the candidate itself votes for the next one.</summary>
    public static readonly VoteRule WithTown = (view, self) => view.Candidate == self ? view.Second : view.Candidate;

    /// <summary>The mafia and the cult vote together, never for a fellow.</summary>
    public static readonly VoteRule WithTeam = (view, self) => view.TeamVote(self);

    public static readonly TableRow Townie = new(Rest, Quiet, WithTown);

    /// <summary>No night action.</summary>
    public static Choice Rest(TableView view, Player self, TurnEntries entries) => Choice.Nobody;

    /// <summary>Says nothing.</summary>
    public static void Quiet(TableView view, Player self)
    {
    }

    /// <summary>The insomniac stays awake while it can: awake, it strikes back at whoever comes.</summary>
    public static Choice StayAwake(TableView view, Player self, TurnEntries entries) => Only(entries);

    /// <summary>The fool plays for its own win, an execution: it acts so as to draw a point of suspicion on itself.</summary>
    public static void ActSuspicious(TableView view, Player self) => view.Of(self).Suspicion = Math.Max(view.Of(self).Suspicion, 1);

    /// <summary>The stalker votes for its target while the target lives; otherwise with the town.</summary>
    public static Player? VoteForTarget(TableView view, Player self) => Living(view, self.GetTarget()) ?? WithTown(view, self);

    /// <summary>
    /// Investigator, detective and hacker: the living player the table suspects most whom this
    /// seat has not yet looked into, never a fellow.
    /// </summary>
    public static Choice Investigate(TableView view, Player self, TurnEntries entries) =>
        Best(view, self, entries, static (me, p, n) =>
            me.HasChecked(n) ? int.MinValue : 10 * n.Accused + n.Suspicion);

    /// <summary>Doctor and scout: the player most at risk, the one who spoke up; otherwise anybody.</summary>
    public static Choice Guard(TableView view, Player self, TurnEntries entries) =>
        Best(view, self, entries, static (me, p, n) => n.SpokeUp && !n.Silenced ? 1 : 0);

    /// <summary>The town's blocker: the player the table suspects most, most likely to be the killer.</summary>
    public static Choice BlockSuspect(TableView view, Player self, TurnEntries entries) =>
        Best(view, self, entries, static (me, p, n) => 10 * n.Accused + n.Suspicion);

    /// <summary>The mafia's decoy and silencer: the town's speaker, the one whose findings hurt most; otherwise nobody.</summary>
    public static Choice BlockSpeaker(TableView view, Player self, TurnEntries entries) =>
        (view.SpokenUp(self, accusersOnly: true) ?? view.SpokenUp(self, accusersOnly: false)) is { } speaker ? entries.Choosing(speaker) : Choice.Nobody;

    /// <summary>The enforcer kills only a player named suspicious by a claim that counts.</summary>
    public static Choice Enforce(TableView view, Player self, TurnEntries entries) =>
        Best(view, self, entries, static (me, p, n) => n.Accused > 0 ? 1 : int.MinValue);

    public static Choice MafiaKill(TableView view, Player self, TurnEntries entries) =>
        view.MafiaTarget(self) is { } target ? entries.Choosing(target) : Choice.Nobody;

    /// <summary>The trickster frames a quiet player, the kind an investigator looks into next.</summary>
    public static Choice Frame(TableView view, Player self, TurnEntries entries) =>
        Best(view, self, entries, static (me, p, n) => n.SpokeUp ? int.MinValue : n.Suspicion);

    /// <summary>The disguiser covers the fellow (or itself) the table suspects most.</summary>
    public static Choice Disguise(TableView view, Player self, TurnEntries entries) =>
        Best(view, self, entries, static (me, p, n) => 10 * n.Accused + n.Suspicion);

    /// <summary>The serial killer kills a speaker first, since speakers find killers; otherwise anybody.</summary>
    public static Choice Kill(TableView view, Player self, TurnEntries entries) =>
        Best(view, self, entries, static (me, p, n) => n.SpokeUp ? 1 : 0);

    /// <summary>The cult leader converts a quiet player, never one the table watches.</summary>
    public static Choice Convert(TableView view, Player self, TurnEntries entries) =>
        Best(view, self, entries, static (me, p, n) => n.SpokeUp || n.Accused != 0 ? 0 : 1);

    /// <summary>The outcast hides while it is accused or has spoken up.</summary>
    public static Choice Hide(TableView view, Player self, TurnEntries entries) =>
        view.Of(self).SpokeUp || view.Accused(self) > 0 ? Only(entries) : Choice.Nobody;

    /// <summary>The morphling takes up the most useful dead role: one that acts at night, town first.</summary>
    public static Choice Acquire(TableView view, Player self, TurnEntries entries) =>
        Best(view, self, entries, static (me, p, n) => p.GetRole().GetUseCount() == 0 ? int.MinValue : p.GetRole().GetFaction() == Factions.Town ? 1 : 0);

    /// <summary>
    /// An investigating town role says what it found, truthfully; and names anyone who claims its
    /// own role falsely, which only it can know.
    /// </summary>
    public static void Report(TableView view, Player self)
    {
        Notes seat = view.Of(self);
        string role = self.GetRole().GetName();
        if (seat.Finding.About is { } about && view.Alive(about))
        {
            view.Say(self, about, seat.Finding.Suspicious, role);
            seat.Finding = Finding.None;
            return;
        }

        foreach (Claim claim in view.Claims)
        {
            if (claim.AsRole == role && claim.By != self && view.Counts(claim) && view.Accused(claim.By) <= 0 && view.Alive(claim.By))
            {
                view.Say(self, claim.By, true, role);
                return;
            }
        }
    }

    /// <summary>
    /// The mafia's answer to an accusation: the accused fellow claims the accuser's own role and
    /// names the accuser suspicious, once per accusation.
    /// </summary>
    public static void Counter(TableView view, Player self)
    {
        if (view.Accuser(self) is not { } accuser || Fellows.Are(self.GetRole(), accuser.GetRole())) return;
        foreach (Claim claim in view.Claims)
        {
            if (claim.By == self && claim.About == accuser) return;
        }

        string asRole = RoleNames.Investigator;
        foreach (Claim claim in view.Claims)
        {
            if (claim.By == accuser && claim.About == self) asRole = claim.AsRole;
        }

        view.Say(self, accuser, true, asRole);
    }

    /// <summary>The stalker names its target suspicious on the first day, as an investigator would.</summary>
    public static void AccuseTarget(TableView view, Player self)
    {
        if (!view.Of(self).SpokeUp && Living(view, self.GetTarget()) is { } target)
            view.Say(self, target, true, RoleNames.Investigator);
    }

    private static Player? Living(TableView view, Player? player) =>
        player is not null && view.Alive(player) ? player : null;

    /// <summary>The one selectable entry of a turn that offers a word (stay awake, hide), or nobody.</summary>
    private static Choice Only(TurnEntries entries) => entries.Count > 0 && entries[0].Selectable ? entries[0].Choice : Choice.Nobody;

    /// <summary>
    /// The selectable entry of the highest score, a tie drawn uniformly; nobody when nothing is
    /// selectable or every score is <see cref="int.MinValue"/>.
    /// </summary>
    private static Choice Best(TableView view, Player self, TurnEntries entries, Func<Notes, Player, Notes, int> score)
    {
        Notes me = view.Of(self);
        Choice[] ties = view.Ties;
        int best = int.MinValue, count = 0;
        foreach (TurnEntry entry in entries)
        {
            if (!entry.Selectable || entry.Choice.Target is not { } target) continue;
            int s = score(me, target, view.Of(target));
            if (s == int.MinValue || s < best) continue;
            if (s > best) (best, count) = (s, 0);
            ties[count++] = entry.Choice;
        }

        return count == 0 ? Choice.Nobody : ties[count == 1 ? 0 : view.Random.Next(count)];
    }
}
