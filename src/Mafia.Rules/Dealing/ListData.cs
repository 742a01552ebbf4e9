using System.Text.Json.Serialization;
using Mafia.Rules.Roles;

namespace Mafia.Rules.Dealing;

/// <summary>
/// The settings record: which roles may be dealt and whether sound is on. One object per
/// scene, shared by reference, so a toggle made through one holder is seen by all.
/// </summary>
public sealed class ListData
{
    /// <summary>Keeps the given list itself, not a copy, so the caller and the record share it.</summary>
    [JsonConstructor]
    public ListData(List<string> enabledRoles, bool audioEnabled)
    {
        this.EnabledRoles = enabledRoles;
        this.AudioEnabled = audioEnabled;
    }

    /// <summary>Names of the switched-on roles, in the order they were switched on.</summary>
    [JsonPropertyName("enabledRoles")]
    public List<string> EnabledRoles { get; }

    /// <summary>True when sound is on.</summary>
    [JsonPropertyName("audioEnabled")]
    public bool AudioEnabled { get; private set; }

    /// <summary>The record written on first run; a fresh list each call so callers never share it.</summary>
    public static ListData Defaults() => new(
        [RoleNames.Boss, RoleNames.Hitman, RoleNames.Goon, RoleNames.Investigator,
         RoleNames.Doctor, RoleNames.Townie, RoleNames.Fool],
        true);

    /// <summary>Exact, case-sensitive membership (string equality is ordinal).</summary>
    public bool RoleEnabled(string roleName) => EnabledRoles.Contains(roleName);

    /// <summary>Removes a listed name, or appends an unlisted one at the end.</summary>
    public void ToggleRole(string roleName)
    {
        if (!EnabledRoles.Remove(roleName))
        {
            EnabledRoles.Add(roleName);
        }
    }

    public void ToggleAudio() => AudioEnabled = !AudioEnabled;
}
