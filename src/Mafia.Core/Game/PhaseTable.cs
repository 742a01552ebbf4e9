using static Mafia.Core.Game.Phases;

namespace Mafia.Core.Game;

/// <summary>
/// The phase cycle as data: opening discussion, then night → dawn → discussion → voting →
/// verdict → night. The opening discussion stores "night"; its timer turns that into "verdict"
/// when it starts, so the change after it opens the first night rather than a dawn.
/// </summary>
public static class PhaseTable
{
    private static readonly PhaseRow[] Rows =
    [
        new(null, PhaseHide.ReturnScreen, false, Night, "DISCUSSION\n(DAY ",
            "DURING THIS DISCUSSION PHASE, ANY PLAYER CAN SPEAK FREELY ABOUT ANYTHING THEY WISH (E.G. CLAIM A ROLE), OR THEY CAN CHOOSE TO STAY QUIET...",
            PhaseStart.DisplayTimer),
        new(Night, PhaseHide.ReturnScreen, true, Dawn, "DAWN\n(DAY ",
            "THE SUN IS RISING...\n\nTHE EVENTS OF THE NIGHT WILL BE REVEALED ON THE FOLLOWING SCREEN.",
            PhaseStart.PublicNightResult),
        new(Dawn, PhaseHide.InfoScreen, false, Discussion, "DISCUSSION\n(DAY ",
            "DURING THE DISCUSSION PHASE, ANY PLAYER CAN SPEAK FREELY ABOUT ANYTHING THEY WISH (E.G. EVENTS OF THE NIGHT), OR THEY CAN CHOOSE TO STAY QUIET...",
            PhaseStart.DisplayTimer),
        new(Discussion, PhaseHide.Nothing, false, Voting, "VOTING\n(DAY ",
            "DURING THE VOTING PHASE, EACH PLAYER WILL BE GIVEN A CHANCE TO VOTE FOR A PLAYER THEY WOULD LIKE TO SEE EXECUTED BY THE TOWN, MAJORITY RULES!",
            PhaseStart.StartVoting),
        new(Voting, PhaseHide.ReturnScreen, false, Verdict, "DUSK\n(DAY ",
            "THE VOTES ARE IN...\n\nTHE RESULTS WILL BE REVEALED ON THE FOLLOWING SCREEN.",
            PhaseStart.RevealVoteResult),
        new(Verdict, PhaseHide.Nothing, false, Night, "NIGHT\n(DAY ",
            "NIGHT IS FALLING...\n\nDURING THE NIGHT PHASE, EACH PLAYER WILL BE GIVEN A CHANCE TO USE THEIR NIGHT ABILITY (IF ONE IS AVAILABLE TO USE).",
            PhaseStart.StartNight),
    ];

    /// <summary>The number of rows; a row's index is how a saved game names the phase screen it showed.</summary>
    public static int Count => Rows.Length;

    public static PhaseRow At(int index) => Rows[index];

    /// <summary>The row that follows <paramref name="currentPhase"/>; none or an unknown value gives the opening row.</summary>
    public static PhaseRow Next(string? currentPhase) => Rows[NextIndex(currentPhase)];

    /// <summary>The index of <see cref="Next"/>'s row; a plain loop, as simulated games ask it five times a day.</summary>
    public static int NextIndex(string? currentPhase)
    {
        for (int i = 1; i < Rows.Length; i++)
        {
            if (Rows[i].Before == currentPhase) return i;
        }

        return 0;
    }
}
