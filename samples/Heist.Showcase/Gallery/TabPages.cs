using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>Tabs over one list: the chosen tab takes the selected look and only its rows stay active (the layout skips the others).</summary>
internal sealed class TabPages(UiSprites sprites) : Component
{
    private readonly List<(Image Tab, List<GameObject> Rows)> _pages = new();

    public void Add(Button tab, List<GameObject> rows)
    {
        var index = _pages.Count;
        _pages.Add(((Image)tab.TargetGraphic!, rows));
        tab.Clicked.Add(() => Show(index));
    }

    public void Show(int index)
    {
        for (var i = 0; i < _pages.Count; i++)
        {
            var (tab, rows) = _pages[i];
            tab.Sprite = i == index ? sprites.TabSelected : sprites.TabUnselected;
            foreach (var row in rows)
            {
                row.SetActive(i == index);
            }
        }
    }
}
