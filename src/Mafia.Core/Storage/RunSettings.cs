using Mafia.Rules;
using Mafia.Rules.Dealing;

namespace Mafia.Core.Storage;

/// <summary>
/// The settings of one run of the program. The file is read when the first scene starts; after
/// that every scene gets a copy of the record kept here, so a change that could not be written
/// still holds until the program closes.
/// </summary>
public sealed class RunSettings
{
    private readonly SaveLoad file;
    private ListData? record;

    public RunSettings(string directory, ILog log)
    {
        file = new SaveLoad(directory, log);
    }

    /// <summary>True while the last change could not be written to the file.</summary>
    public bool Unsaved => file.LastSaveFailed;

    /// <summary>True when the settings file could not be read and the defaults are used instead.</summary>
    public bool Replaced => file.Replaced;

    /// <summary>A record of its own for a starting scene, equal to the run's settings.</summary>
    public ListData Load() => Copy(record ??= file.LoadData());

    /// <summary>Keeps the record as the run's settings and writes it to the file.</summary>
    public void Save(ListData changed)
    {
        record = Copy(changed);
        file.SaveData(record.EnabledRoles, record.AudioEnabled);
    }

    private static ListData Copy(ListData data) => new(data.EnabledRoles, data.AudioEnabled);
}
