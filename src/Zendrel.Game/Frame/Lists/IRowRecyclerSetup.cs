namespace Zendrel.Game;

/// <summary>A component beside a <see cref="LegacyRowRecycler"/> that fills its first rows.</summary>
public interface IRowRecyclerSetup
{
    void OnPostSetupItems();

    void OnUpdateItem(int itemCount, Node row);
}
