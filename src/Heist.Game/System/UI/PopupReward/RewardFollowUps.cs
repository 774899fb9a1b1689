namespace Heist.Game;

/// <summary>Implemented by the feature announcement screen: shows a newly reached feature.</summary>
public interface IFeatureAnnouncement
{
    void Announce(FeatureItemData feature);
}

/// <summary>Implemented by the home screen: scrolls its map carousel to the newest map.</summary>
public interface IMapCarousel
{
    /// <summary>Whether the screen is up to scroll now.</summary>
    bool IsShown { get; }

    void GoToCurrentMap();
}
