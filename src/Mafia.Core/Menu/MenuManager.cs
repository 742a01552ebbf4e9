/*
 * Keeps the role toggles and the settings record in step, and loads the Game or Menu scene.
 * Starting it takes the record from the DataManager, shows it on the toggles, then listens; each
 * change flips the role's flag, saves the record and clicks.
 */
using Mafia.Core.Game;
using Mafia.Core.Platform;
using Mafia.Core.Platform.Scenes;
using Mafia.Core.Platform.Ui;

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
        this.toggles = toggles;
    }

    public DataManager? dataManager { get; set; }
    public AudioManager? audioManager { get; set; }
    public IReadOnlyDictionary<string, Toggle> toggles { get; }
    public ListData? data { get; private set; }

    public void StartMenuManager()
    {
        data = dataManager!.data;
        // Elsewhere the toggles are empty and the lookups below would throw; the record is already
        // taken by then.
        if (scenes.GetActiveSceneName() != "Menu") return;
        foreach (var name in OptionalRoles.InMenuOrder)
            toggles[name].SetIsOnWithoutNotify(data.RoleEnabled(name));
        foreach (var name in OptionalRoles.InMenuOrder)
        {
            toggles[name].OnValueChanged.AddListener(() =>
            {
                RoleToggle(name);
                audioManager!.MenuClick();
            });
        }
    }

    public void RoleToggle(string roleName)
    {
        // Flips the stored flag without reading the toggle, so both must start equal, or they
        // would stay opposite after every change.
        data!.ToggleRole(roleName);
        SaveData();
        log.Write(roleName + " toggled : " + (data.RoleEnabled(roleName) ? "True" : "False"));
    }

    public void SaveData() => dataManager!.Save(data!);

    public void StartGame() => scenes.Load("Game");

    public void GoHome() => scenes.Load("Menu");
}
