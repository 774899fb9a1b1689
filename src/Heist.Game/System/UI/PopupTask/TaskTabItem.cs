using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>One tab button of the tasks screen: its selected look pops in each time it is chosen.</summary>
public sealed class TaskTabItem : Component
{
    public const float PopSeconds = 0.4f;
    public const float PopFrom = 0.6f;

    public TaskTabType tabType;
    public GameObject? selected;
    public GameObject? unselected;
    public CustomButton? button;

    private PopupTask? _popupTask;

    public void Setup(PopupTask popupTask, TaskTabType type)
    {
        _popupTask ??= popupTask;
        var isSelected = type == tabType;
        selected?.SetActive(isSelected);
        unselected?.SetActive(!isSelected);
        if (isSelected && selected is not null)
        {
            selected.Transform.Scale(Vector3.One, PopSeconds).From(new Vector3(PopFrom)).SetEase(Ease.OutBack).SetTarget(this);
        }
    }

    public void OnClickTab()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        _popupTask?.OnChangeTab(tabType);
    }

    protected override void Awake() => button?.onClick.Add(OnClickTab);
}
