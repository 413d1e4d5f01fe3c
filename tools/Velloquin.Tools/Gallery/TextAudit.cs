namespace Velloquin.Tools;

/// <summary>Finds the texts that a player couldn't read: too small, or with letters that no font has.</summary>
public static class TextAudit
{
    /// <summary>The floor for a text's size on screen, in canvas units.</summary>
    const float Smallest = 36;

    /// <summary>A text that has to shrink into its box may go a little below the floor.</summary>
    const float SmallestShrunk = 33;

    const float Tolerance = 0.05f;
    const int SettlingFrames = 20;

    public static IEnumerable<string> Faults(HeadlessHost host) =>
        ShownLabels(host).Select(shown => FaultOf(shown.Key, shown.Value)).OfType<string>().Distinct();

    /// <summary>The labels that show, with their scales at rest; plays on a little if some may still be growing.</summary>
    public static Dictionary<Label, float> ShownLabels(HeadlessHost host)
    {
        var scales = host.FindAll<Label>().Where(IsShown).ToDictionary(label => label, ScaleOf);
        var growing = scales.Keys.Where(label => FaultOf(label, scales[label]) is not null).ToList();
        for (var frame = 0; frame < SettlingFrames && growing.Count > 0; frame++)
        {
            host.Step();
            growing.ForEach(label => scales[label] = Math.Max(scales[label], ScaleOf(label)));
        }
        return scales;
    }

    public static string? FaultOf(Label label, float scale)
    {
        var size = label.FittedFontSize * scale;
        var fault = label.Layout.HasMissingGlyphs ? "missing letters"
            : label.FontSize * scale < Smallest - Tolerance ? $"set at {label.FontSize * scale:0.#} units"
            : size < SmallestShrunk - Tolerance ? $"shrunk to {size:0.#} units"
            : null;
        return fault is null ? null : $"{fault}: {label.Text.ReplaceLineEndings(" / ")}";
    }

    static bool IsShown(Label label) => label is { Visible: true, Alpha: > 0 } && !string.IsNullOrWhiteSpace(label.Text);

    static float ScaleOf(Label label) => new Vector2(label.Node.ToRoot.M21, label.Node.ToRoot.M22).Length()
        * (label is WorldText text ? Camera.CanvasUnitsPerWorldUnit / text.PixelsPerUnit : 1);
}
