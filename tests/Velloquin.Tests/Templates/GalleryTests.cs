/*
 * Stages the gallery's screens one by one and checks that no required field is empty, that the
 * text keys exist and that the labels can be read in every language. A screen is staged and drawn
 * only once, in English; Rewordings then supplies the other wordings for its labels, and TextAudit
 * judges them in place.
 */
using System.Reflection;

namespace Velloquin.Tests;

public sealed class GalleryTests
{
    static readonly NullabilityInfoContext Nullability = new();

    // Contact sheets hold no game; another test reads every picture.
    public static TheoryData<string> Screens => [.. Shot.All.Select(shot => shot.Name).Where(name => !name.StartsWith("art"))];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_is_fully_wired_draws_and_can_be_read_in_every_language(string name)
    {
        using var host = Shot.All.Single(shot => shot.Name == name).Stage();
        host.Draw();

        Node[] roots = [host.Scene.World, host.Scene.Canvas, host.Engine.Overlay.Canvas];
        Assert.Empty(roots.SelectMany(root => root.FindAll<Component>()).SelectMany(UnwiredFields).Distinct());
        var keys = roots.SelectMany(root => root.FindAll<LocalizedText>()).Select(text => text.localizedText);
        Assert.DoesNotContain(keys, key => LocalizationText.GetText(key) is null);
        var unreadable = TextAudit.ShownLabels(host).SelectMany(shown => Unreadable(shown.Key, shown.Value)).Distinct().ToList();
        Assert.True(unreadable.Count == 0, string.Join('\n', unreadable));
    }

    /// <summary>
    /// English has to be judged first, since the loop overwrites the label's text and font and
    /// doesn't restore them. Rewordings.Of reads the label before the first change, so the later
    /// wordings still derive from the English text.
    /// </summary>
    static IEnumerable<string> Unreadable(Label label, float scale)
    {
        if (TextAudit.FaultOf(label, scale) is { } fault)
            yield return $"EN {fault}";
        foreach (var (language, text) in Rewordings.Of(label))
        {
            (label.Text, label.Font) = (text, SpriteManager.FontFor(language));
            if (TextAudit.FaultOf(label, scale) is { } rewordedFault)
                yield return $"{language} {rewordedFault}";
        }
    }

    /// <summary>
    /// Only a null in a field declared as non-nullable counts; a nullable one may stay empty.
    /// </summary>
    static IEnumerable<string> UnwiredFields(Component component) =>
        from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        where field.GetValue(component) is null && Nullability.Create(field).ReadState == NullabilityState.NotNull
        select $"{component.GetType().Name}.{field.Name}";
}
