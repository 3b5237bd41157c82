/*
 * Acts on the markers the timeline reaches: it brings in the card's face, starts music, sounds and
 * stars, and shakes the stage. Wake subscribes OnNotify, whose cases read the nowCard and nowView
 * that Turn sets before it plays the build-up. With a cached movie, ShowFace hides the card image
 * and raises nowMoving, which PlayMovie is waiting for.
 */
namespace Zendrel.Game;

// What happens at the timeline's markers.
public sealed partial class GachaTimelineController
{
    const float FaceScale = 1.25f;
    const int LowestShakingRarity = 3;

    public void OnNotify(TimelineMarker? notification)
    {
        switch (notification)
        {
            case CardPictureChangeMarker when !nowMoving && nowView is not null:
                ShowFace(nowView.Node);
                break;
            case BGMVolumeMarker:
                AudioManager.PlayBGM("Jingle", MusicFadeSeconds);
                break;
            // Shakes and sounds count only within MarkerTolerance of their time, so a marker
            // reported late stays silent; the face, music and stars have no such test.
            case CameraShakeMarker shake when IsNow(shake):
                Shake(shake);
                break;
            case SoundMarker sound when IsNow(sound) && effects.Rarity >= sound.FromRarity:
                AudioManager.PlaySE(sound.Clip);
                break;
            case StarVisibleMarker when nowView is not null:
                nowView.StartStarsAnimation();
                if (nowCard is { IsNew: true })
                    nowView.StartNewAnimation();
                break;
        }
    }

    bool IsNow(TimelineMarker marker) => timeline.IsNow(marker.Time, ShowScore.MarkerTolerance);

    void ShowFace(Node face)
    {
        face.SetParent(cardImage.Node);
        face.AnchorTo(Anchor.Center);
        (face.Pivot, face.Position, face.Scale) = (Anchor.Center, Vector2.Zero, new Vector2(FaceScale));
        face.Active = true;
        if (!isMovieCached)
            return;
        cardImage.Node.Require<Group>().Alpha = 0;
        nowMoving = true;
    }

    void Shake(CameraShakeMarker marker)
    {
        var power = Math.Clamp(marker.power, 0, 1);
        // A power of 0.5 shakes for 0.55 seconds at strength 65.
        if (marker.kind != CameraShakeMarker.Rarity)
            uiItemParent.Shake(0.3f + 0.5f * power, strength: 30 + 70 * power, perSecond: 30);
        else if (nowCard?.Rarity >= LowestShakingRarity)
            uiItemParent.Shake(0.5f, strength: 50, perSecond: 10);
    }
}
