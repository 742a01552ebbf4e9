/*
 * Walks the flat list of shown elements and writes one JSON object for each label, button, toggle,
 * input field and image, with common properties first and then those of its kind. Control parts
 * and other element types are left out of the output but stay in the list that the visibility
 * check receives. The caller supplies the writer and must flush it.
 */
using System.Text.Json;
using Mafia.Core.Platform.Screen;
using Mafia.Core.Platform.Ui;

namespace Mafia.Core.Platform.Driver;

/// <summary>
/// Writes every shown element of a scene as the driver's "screen" reply, each with its rectangle
/// in window pixels and whether a person sees all of it: a list or a box that cuts an element or
/// its text off, even in part, leaves it not visible.
/// </summary>
internal static class ScreenDump
{
    public static void Write(Utf8JsonWriter json, string scene, UiRoot root, CanvasFit fit)
    {
        json.WriteStartObject();
        json.WriteString("scene", scene);
        json.WriteStartArray("elements");
        var shown = TreeWalk.Shown(root);
        // Loops by index because SeenWhole needs the element's place in the unfiltered list.
        for (int i = 0; i < shown.Count; i++)
        {
            var e = shown[i].Element;
            if (TreeWalk.IsPart(e)) continue;
            // A new kind needs a case here and another in the switch below, or its text and state
            // are not written. The loop does not descend, so whatever lies inside a skipped
            // element is reported only through its own entry in the list.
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
            var px = fit.ToWindow(e.Rect);
            json.WriteStartArray("rect");
            // Each value is rounded on its own, so edges can be a pixel out: x 10.4 and width 20.4
            // give 10 and 20, though the right edge at 30.8 would round to 31.
            foreach (float v in (ReadOnlySpan<float>)[px.X, px.Y, px.W, px.H]) json.WriteNumberValue(MathF.Round(v));
            json.WriteEndArray();
            json.WriteBoolean("visible", LayoutCheck.SeenWhole(root, shown, i));
            switch (e)
            {
                case Label l:
                    json.WriteString("text", l.Text);
                    break;
                case Button b:
                    json.WriteString("text", b.Caption);
                    json.WriteBoolean("enabled", b.Interactable);
                    // Written only when true, so a reader must take a missing "selected" as false;
                    // "enabled" is written either way.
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
                case Image image:
                    json.WriteString("picture", image.Picture);
                    break;
            }
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }
}
