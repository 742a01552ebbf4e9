namespace Mafia.Rules.Game;

/// <summary>
/// The phase cycle as data: the opening discussion, then night → dawn → discussion → voting →
/// verdict, after which the cycle starts again at the night.
/// </summary>
internal static class PhaseTable
{
    private static readonly PhaseRow[] Rows =
    [
        new(Phase.OpeningDiscussion, PhaseHide.ReturnScreen, false, "DISCUSSION\n(DAY ",
            "DURING THIS DISCUSSION PHASE, ANY PLAYER CAN SPEAK FREELY ABOUT ANYTHING THEY WISH (E.G. CLAIM A ROLE), OR THEY CAN CHOOSE TO STAY QUIET...",
            PhaseStart.DisplayTimer),
        new(Phase.Night, PhaseHide.Nothing, false, "NIGHT\n(DAY ",
            "NIGHT IS FALLING...\n\nDURING THE NIGHT PHASE, EACH PLAYER WILL BE GIVEN A CHANCE TO USE THEIR NIGHT ABILITY (IF ONE IS AVAILABLE TO USE).",
            PhaseStart.StartNight),
        new(Phase.Dawn, PhaseHide.ReturnScreen, true, "DAWN\n(DAY ",
            "THE SUN IS RISING...\n\nTHE EVENTS OF THE NIGHT WILL BE REVEALED ON THE FOLLOWING SCREEN.",
            PhaseStart.PublicNightResult),
        new(Phase.Discussion, PhaseHide.InfoScreen, false, "DISCUSSION\n(DAY ",
            "DURING THE DISCUSSION PHASE, ANY PLAYER CAN SPEAK FREELY ABOUT ANYTHING THEY WISH (E.G. EVENTS OF THE NIGHT), OR THEY CAN CHOOSE TO STAY QUIET...",
            PhaseStart.DisplayTimer),
        new(Phase.Voting, PhaseHide.Nothing, false, "VOTING\n(DAY ",
            "DURING THE VOTING PHASE, EACH PLAYER WILL BE GIVEN A CHANCE TO VOTE FOR A PLAYER THEY WOULD LIKE TO SEE EXECUTED BY THE TOWN, MAJORITY RULES!",
            PhaseStart.StartVoting),
        new(Phase.Verdict, PhaseHide.ReturnScreen, false, "DUSK\n(DAY ",
            "THE VOTES ARE IN...\n\nTHE RESULTS WILL BE REVEALED ON THE FOLLOWING SCREEN.",
            PhaseStart.RevealVoteResult),
    ];

    /// <summary>The row the cycle goes back to after the verdict's: the night's.</summary>
    private const int CycleStart = 1;

    // Each phase's row and the row after it, looked up by the phase at once: simulated games ask them at every phase step.
    private static readonly PhaseRow?[] ByPhase = ByEachPhase(i => Rows[i]);
    private static readonly PhaseRow?[] AfterPhase = ByEachPhase(i => Rows[i + 1 < Rows.Length ? i + 1 : CycleStart]);

    /// <summary>The row of a phase screen's phase; the set-up has none.</summary>
    public static PhaseRow Of(Phase phase) => At(ByPhase, phase) ?? throw new ArgumentOutOfRangeException(nameof(phase));

    /// <summary>The row that follows <paramref name="current"/>; before the first phase, the opening row.</summary>
    public static PhaseRow Next(Phase current) => At(AfterPhase, current) ?? Rows[0];

    private static PhaseRow? At(PhaseRow?[] byPhase, Phase phase) => (uint)phase < (uint)byPhase.Length ? byPhase[(int)phase] : null;

    private static PhaseRow?[] ByEachPhase(Func<int, PhaseRow> rowOf)
    {
        var byPhase = new PhaseRow?[Enum.GetValues<Phase>().Max(p => (int)p) + 1];
        for (int i = 0; i < Rows.Length; i++)
        {
            byPhase[(int)Rows[i].Phase] = rowOf(i);
        }

        return byPhase;
    }
}
