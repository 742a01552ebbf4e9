/*
 * Keeps the menu's role toggles and the shared settings record in step. StartMenuManager takes the
 * record from DataManager, which must be set first, then sets and wires the toggles; each later
 * change runs through RoleToggle, which flips the record, saves it and logs the new state.
 */
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Ui;
using Mafia.Rules;
using Mafia.Rules.Dealing;

namespace Mafia.Core.Menu;

/// <summary>Binds the 18 role toggles to the enabled roles, saves every change, and leaves the menu.</summary>
public sealed class MenuManager
{
    private readonly SceneLoader scenes;
    private readonly ILog log;

    /// <param name="toggles">The role toggles by role name; empty outside the Menu scene.</param>
    public MenuManager(SceneLoader scenes, ILog log, IReadOnlyDictionary<string, Toggle> toggles)
    {
        this.scenes = scenes;
        this.log = log;
        this.Toggles = toggles;
    }

    public DataManager? DataManager { get; set; }
    public AudioManager? AudioManager { get; set; }
    public IReadOnlyDictionary<string, Toggle> Toggles { get; }
    public ListData? Data { get; private set; }

    public void StartMenuManager()
    {
        Data = DataManager!.Data;
        // Outside the menu the toggle dictionary is empty and the lookups below would throw, but
        // Data is already taken.
        if (scenes.ActiveSceneName != "Menu") return;
        foreach (var name in OptionalRoles.InMenuOrder)
            Toggles[name].SetIsOnWithoutNotify(Data.RoleEnabled(name));
        foreach (var name in OptionalRoles.InMenuOrder)
        {
            // The listener flips the record and does not read the toggle, so both must start
            // equal; wiring the same toggle twice would flip the role back.
            Toggles[name].OnValueChanged.AddListener(() =>
            {
                RoleToggle(name);
                AudioManager!.MenuClick();
            });
        }
    }

    public void RoleToggle(string roleName)
    {
        Data!.ToggleRole(roleName);
        SaveData();
        log.Write(roleName + " toggled : " + (Data.RoleEnabled(roleName) ? "True" : "False"));
    }

    public void SaveData() => DataManager!.Save(Data!);

    public void StartGame() => scenes.Load("Game");

    public void GoHome() => scenes.Load("Menu");
}
