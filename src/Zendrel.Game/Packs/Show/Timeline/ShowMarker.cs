namespace Zendrel.Game;

/// <summary>A moment of the timeline that the show's director is notified of.</summary>
public abstract record ShowMarker(double Time) : TimelineMarker(Time)
{
    public const string Id = "method";
}

/// <summary>The music turns to the jingle.</summary>
public sealed record BGMVolumeMarker(double Time) : ShowMarker(Time);

/// <summary>The stage shakes: by its power, or with the kind <see cref="Rarity"/> only for a rare card.</summary>
public sealed record CameraShakeMarker(double Time, string kind = "", float power = 1) : ShowMarker(Time)
{
    public const string Rarity = "Rarity";
}

/// <summary>The turning card is edge-on, and its face takes the place of its back.</summary>
public sealed record CardPictureChangeMarker(double Time) : ShowMarker(Time);

/// <summary>The card's stars pop in.</summary>
public sealed record StarVisibleMarker(double Time) : ShowMarker(Time);
