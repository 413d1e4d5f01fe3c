namespace Velloquin.Game.Templates;

/// <summary>Reads pictures in the background, in the order that a player meets them, so that no frame waits for one.</summary>
public static class Preloading
{
    static readonly string[] TitlePictures =
        ["title_shutter_1", "title_shutter_2", "title_shutter_3", "title_shutter_4", "title_us", "start_us"];

    static readonly string[] Folders = ["lobby", "ui", "icons", "cats", "battle", "bricks", "effects", "rows", "bosses"];

    /// <summary>These are large and the player is waiting for them, so they are read side by side.</summary>
    public static Task ReadTitlePictures() => Task.WhenAll(TitlePictures.Select(name => Sprite.Preload([name])));

    /// <summary>For once the title is showing: started sooner, it would hold the title up.</summary>
    public static Task ReadAllPictures() => Sprite.Preload(Folders.SelectMany(Sprite.NamesIn));
}
