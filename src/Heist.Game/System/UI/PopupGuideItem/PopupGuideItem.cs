using System.Globalization;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Plays a special item's guide: a short looping animation of the item in use, its frames the sprites
/// "{guideClip}/0", "{guideClip}/1" and on, under the item's name and description.
/// </summary>
public sealed class PopupGuideItem : Popup, IItemGuide
{
    public FrameSequencePlayer? videoPlayer;
    public Label? nameText;
    public Label? descriptionText;
    public CustomButton? btnHide;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    public void Setup(SpecialItemType type)
    {
        if (specialItemConfig.GetSpecialItemData(type) is not { } item)
        {
            Log.Error($"<color=Red>Missing {type}</color> item to guide.");
            return;
        }

        if (nameText is not null)
        {
            nameText.Text = ScreenKit.Text(World, item.name);
        }

        if (descriptionText is not null)
        {
            descriptionText.Text = ScreenKit.Text(World, item.description, item.duration.ToString(CultureInfo.InvariantCulture));
        }

        if (videoPlayer is null)
        {
            return;
        }

        videoPlayer.Frames = GuideFrames(SpriteLibrary.For(World), item.guideClip);
        if (videoPlayer.Frames.Count == 0)
        {
            Log.Error($"<color=Red>Missing {item.guideClip}</color> guide of {type}.");
        }

        videoPlayer.Play();
    }

    public void OnClickHide()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    /// <summary>The clip's numbered frames, from 0 up to the first one missing.</summary>
    public static List<Sprite> GuideFrames(SpriteLibrary sprites, string clip)
    {
        var frames = new List<Sprite>();
        while (!string.IsNullOrEmpty(clip) && sprites.Find(clip + "/" + frames.Count.ToString(CultureInfo.InvariantCulture)) is { } frame)
        {
            frames.Add(frame);
        }

        return frames;
    }

    protected override void Awake()
    {
        base.Awake();
        btnHide?.onClick.Add(OnClickHide);
    }
}
