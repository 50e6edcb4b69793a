namespace Platform.Ads;

/// <summary>Gives the stand-in ads their look. Each method builds a root object, which is destroyed with its ad.</summary>
public interface IAdLook
{
    /// <summary>A card that covers the screen and takes every touch.</summary>
    SceneObject Build(AdCard card);

    /// <summary>A strip of <see cref="LocalBanner.HeightShare" /> along the bottom of the screen.</summary>
    SceneObject Build(LocalBanner banner);
}
