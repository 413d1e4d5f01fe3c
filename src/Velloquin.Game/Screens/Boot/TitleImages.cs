namespace Velloquin.Game;

/// <summary>An image of the title screen that takes its picture from the sprite catalogue.</summary>
public abstract class TitleArt(Func<SpriteManager, Sprite?> pick, bool takesNativeSize) : Component
{
    public void Refresh()
    {
        if (Node.Get<Image>() is not { } image)
            return;
        image.Sprite = pick(SpriteManager.Instance);
        if (takesNativeSize)
            image.SetNativeSize();
    }

    protected override void Start() => Refresh();
}

/// <summary>The logo, in the version for the language.</summary>
public sealed class TitleImage() : TitleArt(sprites => sprites.localizedTitleSpr, takesNativeSize: true);

/// <summary>The prompt to start.</summary>
public sealed class TitleStartImage() : TitleArt(sprites => sprites.localizedTitleStartSpr, takesNativeSize: true);

/// <summary>The picture of the third shutter.</summary>
public sealed class TitleIllustImage3() : TitleArt(sprites => sprites.localizedTitleIllustSpr3, takesNativeSize: false);

/// <summary>The picture of the fourth shutter.</summary>
public sealed class TitleIllustImage4() : TitleArt(sprites => sprites.localizedTitleIllustSpr4, takesNativeSize: false);
