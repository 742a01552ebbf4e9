using System.Text.Json.Serialization;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Dealing;

/// <summary>
/// The settings record: which roles may be dealt and whether sound is on. One object per
/// scene, shared by reference, so a toggle made through one holder is seen by all.
/// </summary>
public sealed class ListData
{
    private readonly List<string> enabledRoles;

    /// <summary>Keeps a copy of the names: only the record's own toggles change its list.</summary>
    [JsonConstructor]
    public ListData(IReadOnlyList<string> enabledRoles, bool audioEnabled)
    {
        this.enabledRoles = [.. enabledRoles];
        EnabledRoles = new ReadOnlyList<string>(this.enabledRoles);
        AudioEnabled = audioEnabled;
    }

    /// <summary>Names of the switched-on roles, in the order they were switched on.</summary>
    [JsonPropertyName("enabledRoles")]
    public IReadOnlyList<string> EnabledRoles { get; }

    /// <summary>True when sound is on.</summary>
    [JsonPropertyName("audioEnabled")]
    public bool AudioEnabled { get; private set; }

    /// <summary>The record written on first run; a fresh list each call so callers never share it.</summary>
    public static ListData Defaults() => new(
        [RoleNames.Boss, RoleNames.Hitman, RoleNames.Goon, RoleNames.Investigator,
         RoleNames.Doctor, RoleNames.Townie, RoleNames.Fool],
        true);

    /// <summary>Exact, case-sensitive membership (string equality is ordinal).</summary>
    public bool RoleEnabled(string roleName) => enabledRoles.Contains(roleName);

    /// <summary>Removes a listed name, or appends an unlisted one at the end.</summary>
    public void ToggleRole(string roleName)
    {
        if (!enabledRoles.Remove(roleName))
        {
            enabledRoles.Add(roleName);
        }
    }

    public void ToggleAudio() => AudioEnabled = !AudioEnabled;
}
