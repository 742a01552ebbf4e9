using System.Globalization;
using Mafia.Core.Game.Roles;

namespace Mafia.Core.Game;

/// <summary>
/// One role record. Records are shared by reference (every goon of a game holds one record),
/// so a use spent or a result switched through one holder is seen by all holders.
/// Only two pairs ever change: the use count with its task line, and the investigative
/// result with its switched flag.
/// </summary>
public sealed class Role
{
    private readonly int priority;
    private readonly string faction;
    private readonly string roleName;
    private int useCount;
    private string investigativeResult;
    private readonly bool roleBlockPossible;
    private string task;
    // The use count the task line was last written for: a simulated game spends uses without
    // anybody reading the line, so it is rewritten only when read.
    private int taskCount;
    private readonly string description;
    private bool resultSwitched;

    // Asked for every entry of every turn; the name never changes, so both are worked out once.
    private readonly bool cult;
    private readonly RoleDefinition definition;

    /// <summary>A use count of -1 means unlimited, 0 no night ability, otherwise the uses left.</summary>
    public Role(int priority, string faction, string roleName, int useCount, string investigativeResult,
        bool roleBlockPossible, string task, string description)
        : this(RoleBook.Of(roleName), priority, faction, roleName, useCount, investigativeResult, roleBlockPossible, task, description)
    {
    }

    /// <summary>The same with the rules of the role at hand, as the deal has them: no look-up by name.</summary>
    internal Role(RoleDefinition definition, int priority, string faction, string roleName, int useCount,
        string investigativeResult, bool roleBlockPossible, string task, string description)
    {
        this.priority = priority;
        this.faction = faction;
        this.roleName = roleName;
        this.useCount = useCount;
        this.investigativeResult = investigativeResult;
        this.roleBlockPossible = roleBlockPossible;
        this.task = task;
        taskCount = useCount;
        this.description = description;
        resultSwitched = false;
        cult = Fellows.IsCultName(roleName);
        this.definition = definition;
    }

    /// <summary>
    /// A record of its own with the same eight values. The switched flag is not carried over,
    /// although a result switched at the time of the copy is.
    /// </summary>
    public Role(Role role)
        : this(role.definition, role.priority, role.faction, role.roleName, role.useCount, role.investigativeResult,
            role.roleBlockPossible, role.GetTask(), role.description)
    {
    }

    public int GetPriority() => priority;

    public string GetFaction() => faction;

    public string GetName() => roleName;

    public int GetUseCount() => useCount;

    public string GetInvestigativeResult() => investigativeResult;

    /// <summary>False when a role blocker cannot stop this role.</summary>
    public bool RoleBlockPossible() => roleBlockPossible;

    /// <summary>
    /// The task line. It carries the count as digits: for every use spent, every occurrence of the
    /// old count is rewritten to the new one; the word "uses" is left alone ("1 uses", "0 uses").
    /// </summary>
    public string GetTask()
    {
        for (; taskCount > useCount; taskCount--)
        {
            task = task.Replace(Decimal(taskCount), Decimal(taskCount - 1), StringComparison.Ordinal);
        }

        return task;
    }

    public string GetDescription() => description;

    public bool GetResultSwitched() => resultSwitched;

    /// <summary>The rules of the role this record holds.</summary>
    public RoleDefinition Definition => definition;

    /// <summary>The label this role shows on another player's entry: "(BOSS)".</summary>
    public string Label => definition.Row.Label;

    /// <summary>True for the cult leader and the cult member (<see cref="Fellows.IsCultName"/>).</summary>
    public bool IsCult() => cult;

    /// <summary>Spends one use; the task line follows when it is next read.</summary>
    public void DecrementUseCount() => useCount--;

    /// <summary>Flips the result between the two answers; calling it twice restores it.</summary>
    public void SwitchResult()
    {
        investigativeResult = investigativeResult == Investigation.Suspicious
            ? Investigation.Innocent
            : Investigation.Suspicious;
        resultSwitched = !resultSwitched;
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
