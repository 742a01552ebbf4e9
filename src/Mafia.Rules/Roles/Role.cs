using System.Globalization;
using Mafia.Rules.Night;

namespace Mafia.Rules.Roles;

/// <summary>
/// One role record: the role's definition and what play changes on it, the uses left and whether
/// a hacker switched the investigative result. Records are shared by reference (every goon of a
/// game holds one record), so a use spent or a result switched through one holder is seen by all
/// holders.
/// </summary>
public sealed class Role
{
    private readonly RoleDefinition definition;
    private readonly string description;
    // Asked for every entry of every turn: read from the definition once, as plain fields rather
    // than a call through the definition each time.
    private readonly string name, faction;
    private readonly int priority;
    private readonly RoleKind kind;
    private readonly TurnOffer offer;
    private readonly bool cult, mafia, blockPossible, keepsTarget, fills, watchesVerdict, leavesFacts;
    private int useCount;
    private bool resultSwitched;
    private string task;
    // The use count the task line was last written for: a simulated game spends uses without
    // anybody reading the line, so it is rewritten only when read.
    private int taskCount;

    /// <summary>
    /// A new record of <paramref name="definition"/>, reading as its description says, or as
    /// <paramref name="description"/> for a record a promotion makes.
    /// </summary>
    internal Role(RoleDefinition definition, string? description = null)
    {
        this.definition = definition;
        RoleConstants constants = definition.Constants;
        this.description = description ?? constants.Description;
        name = constants.Name;
        faction = constants.Faction;
        priority = constants.Priority;
        kind = constants.Kind;
        offer = constants.Offer;
        blockPossible = constants.RoleBlockPossible;
        keepsTarget = constants.KeepsTarget;
        fills = constants.Fills;
        watchesVerdict = constants.WatchesVerdict;
        leavesFacts = constants.LeavesFacts;
        cult = constants.IsCult;
        mafia = constants.IsMafia;
        useCount = constants.UseCount;
        task = constants.Task;
        taskCount = useCount;
    }

    /// <summary>The rules of the role this record holds.</summary>
    internal RoleDefinition Definition => definition;

    internal int Priority => priority;

    /// <summary>What the role is to the night's rules (<see cref="RoleDefinition.Kind"/>).</summary>
    internal RoleKind Kind => kind;

    /// <summary>What the role's night turn offers (<see cref="RoleDefinition.Offer"/>).</summary>
    internal TurnOffer Offer => offer;

    /// <summary>Whether the holder's target stands past the dawn (<see cref="RoleDefinition.KeepsTarget"/>).</summary>
    internal bool KeepsTarget => keepsTarget;

    /// <summary>Whether the role fills its faction's seats that the drawn roles leave over (<see cref="RoleDefinition.Fills"/>).</summary>
    internal bool Fills => fills;

    /// <summary>Whether a living holder wins by a verdict (<see cref="RoleDefinition.WatchesVerdict"/>).</summary>
    internal bool WatchesVerdict => watchesVerdict;

    /// <summary>Whether the role's visit leaves facts in the aftermath (<see cref="RoleDefinition.AftermathFacts"/>).</summary>
    internal bool LeavesFacts => leavesFacts;

    public string Faction => faction;

    public string Name => name;

    /// <summary>A use count of -1 means unlimited, 0 no night ability, otherwise the uses left.</summary>
    internal int UseCount => useCount;

    internal string InvestigativeResult =>
        resultSwitched == (definition.InvestigativeResult == Investigation.Innocent) ? Investigation.Suspicious : Investigation.Innocent;

    /// <summary>False when a role blocker cannot stop this role.</summary>
    internal bool RoleBlockPossible() => blockPossible;

    /// <summary>
    /// The task line. It carries the count as digits: for every use spent, every occurrence of the
    /// old count is rewritten to the new one; the word "uses" is left alone ("1 uses", "0 uses").
    /// </summary>
    public string Task
    {
        get
        {
            for (; taskCount > useCount; taskCount--)
            {
                task = task.Replace(Decimal(taskCount), Decimal(taskCount - 1), StringComparison.Ordinal);
            }

            return task;
        }
    }

    public string Description => description;

    internal bool ResultSwitched => resultSwitched;

    /// <summary>The label this role shows on another player's entry: "(BOSS)".</summary>
    public string Label => definition.Label;

    /// <summary>True for the cult leader and the cult member (<see cref="Fellows.IsCultName"/>).</summary>
    internal bool IsCult() => cult;

    /// <summary>True for a role of the mafia's faction.</summary>
    internal bool IsMafia => mafia;

    /// <summary>The record as its definition makes it, for a new game: every use back, the result as dealt, the task line as new.</summary>
    internal void Renew()
    {
        RoleConstants constants = definition.Constants;
        useCount = constants.UseCount;
        resultSwitched = false;
        task = constants.Task;
        taskCount = useCount;
    }

    /// <summary>Spends one use; the task line follows when it is next read.</summary>
    internal void DecrementUseCount() => useCount--;

    /// <summary>Flips the result between the two answers; calling it twice restores it.</summary>
    internal void SwitchResult() => resultSwitched = !resultSwitched;

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
