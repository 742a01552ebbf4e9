using System.Text.Json;
using System.Text.Json.Serialization;
using Mafia.Rules.Game;
using Mafia.Rules.Night;
using Mafia.Rules.Record;

namespace Mafia.Core.Storage;

/// <summary>
/// An answer in "game.json": the seat of the player chosen as a number, or the choice that names
/// nobody as its caption ("NOBODY", "STAY AWAKE", "HIDE"), so the file reads as the turns did.
/// </summary>
public sealed class AnswerJson : JsonConverter<Answer>
{
    private static readonly (string Text, ChoiceKind Kind)[] Captions =
    [
        (NightEntries.Nobody, ChoiceKind.Nobody),
        (NightEntries.StayAwake, ChoiceKind.StayAwake),
        (NightEntries.Hide, ChoiceKind.Hide),
    ];

    public override Answer Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int seat) && seat >= 0)
            return new Answer(ChoiceKind.Player, seat);
        if (reader.TokenType == JsonTokenType.String)
        {
            string text = reader.GetString()!;
            foreach (var (caption, kind) in Captions)
            {
                if (text == caption) return new Answer(kind);
            }
        }

        throw new JsonException("An answer is a seat or one of NOBODY, STAY AWAKE and HIDE.");
    }

    public override void Write(Utf8JsonWriter writer, Answer value, JsonSerializerOptions options)
    {
        if (value.Kind == ChoiceKind.Player)
        {
            writer.WriteNumberValue(value.Seat);
            return;
        }

        writer.WriteStringValue(Captions.First(c => c.Kind == value.Kind).Text);
    }
}
