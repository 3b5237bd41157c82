/*
 * Fills a carousel with banners, keeps the dots in step with the selection and turns to the next
 * banner on a timer. Create connects the handlers, loads the cells and starts Advance, which loops
 * for as long as it is run. Update and Advance share userOperated: one records a drag, the other
 * uses it up.
 */
using System.Collections;

namespace Zendrel.Game;

/// <summary>The banners, which move on by themselves unless the player has just dragged them.</summary>
public sealed class BannerScrollExec : Component
{
    /// <summary>How far a cell travels from one edge of the carousel's view to the other.</summary>
    internal const float Travel = 1800;

    const float SecondsPerBanner = 6;
    const float ScrollSeconds = 0.35f;
    const float SmoothSeconds = 0.2f;
    const int SmoothFramerate = 60;

    public Action<BannerData>? OnClick;

    internal Carousel scroll = null!;
    internal Node targetPrefab = null!;
    internal Dots dots = null!;

    /// <summary>
    /// Latched by Update, since a drag can be over long before Advance wakes to look for it.
    /// </summary>
    bool userOperated;

    public void Create(IReadOnlyList<BannerData> banners)
    {
        scroll.SetTarget(targetPrefab);
        scroll.OnCellContent = (index, cell, _) => Fill(cell, banners[index]);
        // Position 0.5 is the middle, so 0 puts a cell at -900 and 1 at 900.
        scroll.OnCellPosition = (_, _, cell, position) => cell.Position = new Vector2((position - 0.5f) * Travel, 0);
        scroll.OnSelection = (index, _) => OnSelectionChanged(index);
        scroll.InitData(banners.Count);
        dots.Initialize(banners.Count);
        ChangeDot(0);
        Run(Advance());
    }

    public void ChangeDot(int index) => dots.SetIndex(index);

    public void OnSelectionChanged(int index) => ChangeDot(index);

    protected override void Update() => userOperated |= scroll.IsDragging;

    void Fill(Node cell, BannerData banner)
    {
        cell.GetOrAdd<Button>().ExclusiveAddListener(() => OnClick?.Invoke(banner));
        cell.Require<LoadedPicture>().Show(ImageLoader.Instance.HomeBanner, banner.imageName);
    }

    IEnumerator Advance()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsPerBanner, this);
            // A drag costs the banners one turn: after a drag in second 2, the move due at second
            // 6 is skipped and the next comes at second 12.
            if (userOperated)
            {
                userOperated = false;
                continue;
            }

            FramerateManager.RegisterFramerate(SmoothFramerate, this);
            scroll.SelectNextCell(ScrollSeconds);
            yield return Wait.Seconds(SmoothSeconds, this);
            FramerateManager.UnregisterFramerate(this);
        }
    }
}
