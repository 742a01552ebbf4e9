using System.Globalization;

namespace Mafia.Rules.Day;

/// <summary>The texts and lengths of the discussion timer.</summary>
public static class Countdown
{
    /// <summary>The opening discussion after the role reveal, in seconds.</summary>
    internal const int OpeningSeconds = 30;

    /// <summary>The discussion after each dawn, in seconds.</summary>
    internal const int DiscussionSeconds = 90;

    /// <summary>What the idle timer screen shows before a discussion.</summary>
    public const string InstructionText =
        "START THE TIMER BEFORE ANY DISCUSSION OCCURS AND STOP DISCUSSION WHEN THE TIMER SOUNDS.";

    /// <summary>Minutes without a leading zero, then two-digit seconds: 90 → "1:30", 0 → "0:00".</summary>
    public static string Format(int count) =>
        string.Create(CultureInfo.InvariantCulture, $"{count / 60}:{count % 60:D2}");
}
