using System.Text.Json;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Platform.Driver;

/// <summary>Writes every shown element of a scene as the driver's "screen" reply.</summary>
internal static class ScreenDump
{
    public static void Write(Utf8JsonWriter json, string scene, UiRoot root)
    {
        json.WriteStartObject();
        json.WriteString("scene", scene);
        json.WriteStartArray("elements");
        foreach (var (e, _) in TreeWalk.Shown(root))
        {
            if (TreeWalk.IsPart(e)) continue;
            string? kind = e switch
            {
                Label => "label",
                Button => "button",
                Toggle => "toggle",
                InputField => "input",
                Image => "image",
                _ => null,
            };
            if (kind == null) continue;
            json.WriteStartObject();
            json.WriteString("path", TreeWalk.PathOf(e));
            json.WriteString("kind", kind);
            switch (e)
            {
                case Label l:
                    json.WriteString("text", l.Text);
                    break;
                case Button b:
                    json.WriteString("text", b.Caption);
                    json.WriteBoolean("enabled", b.Interactable);
                    if (b.Selected) json.WriteBoolean("selected", true);
                    break;
                case Toggle t:
                    json.WriteString("text", t.Text);
                    json.WriteBoolean("on", t.IsOn);
                    json.WriteBoolean("enabled", t.Interactable);
                    break;
                case InputField f:
                    json.WriteString("text", f.Text);
                    json.WriteString("placeholder", f.Placeholder);
                    json.WriteBoolean("enabled", f.Interactable);
                    break;
                case Image i:
                    json.WriteString("picture", i.Picture);
                    break;
            }
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }
}
