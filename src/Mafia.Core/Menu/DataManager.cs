using Mafia.Core.Game;
using Mafia.Core.Platform.Ui;
using Mafia.Core.Screens;
using Mafia.Core.Storage;

namespace Mafia.Core.Menu;

/// <summary>
/// Loads the settings record when its scene starts and starts the scene's managers in order:
/// roles, sound, menu. Every manager takes the one record object from here.
/// </summary>
public sealed class DataManager
{
    private readonly SaveLoad saveLoad;

    public DataManager(SaveLoad saveLoad, RoleManager roleManager, AudioManager audioManager, MenuManager menuManager)
    {
        this.saveLoad = saveLoad;
        this.roleManager = roleManager;
        this.audioManager = audioManager;
        this.menuManager = menuManager;
    }

    public RoleManager roleManager { get; }
    public AudioManager audioManager { get; }
    public MenuManager menuManager { get; }

    /// <summary>The record loaded at scene start; shared by reference with the managers.</summary>
    public ListData data { get; private set; } = ListData.Defaults();

    /// <summary>The menu's notice that settings could not be saved; absent outside the menu.</summary>
    public Label? settingsNotice { get; set; }

    public void StartScene()
    {
        data = saveLoad.LoadData();
        ShowNotice();
        roleManager.StartRoleManager();
        audioManager.StartAudioManager();
        menuManager.StartMenuManager();
    }

    /// <summary>Writes the whole record; on failure the game goes on with it in memory and says so.</summary>
    public void Save(ListData record)
    {
        saveLoad.SaveData(record.GetEnabledRoles(), record.AudioEnabled());
        ShowNotice();
    }

    private void ShowNotice()
    {
        if (settingsNotice != null) settingsNotice.Active = saveLoad.LastSaveFailed;
    }
}
