using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// One segment of the win screen's bonus bar; its trigger area carries <see cref="Tag"/>. The bonus
/// arrow lights it while it is the last segment the arrow entered. The multiplier is only shown.
///
/// Life cycle: enable tints the picture unlit; the arrow lights and dims it.
/// </summary>
public sealed class AreaItem : Component
{
    public const string Tag = "BonusArea";

    public Color selectedColor;
    public Color unselectedColor;
    public Image? image;
    public GameObject? borderLight;
    public int multiBonus = 1;

    public void ActivateBorderLight()
    {
        Tint(selectedColor);
        borderLight?.SetActive(true);
    }

    public void DeActivateBorderLight()
    {
        Tint(unselectedColor);
        borderLight?.SetActive(false);
    }

    protected override void OnEnable() => Tint(unselectedColor);

    private void Tint(Color color)
    {
        if (image is not null)
        {
            image.Color = color;
        }
    }
}
