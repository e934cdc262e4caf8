namespace Korvane.Game;

/// <summary>A list of goals with rewards, kept in order of progress. Each row either leads to its goal or pays out.</summary>
public abstract class AwardListPage<TRow> : AwardPage where TRow : AwardRowUnit
{
    protected const int FirstGoButton = 1;

    /// <summary>The rows from top to bottom.</summary>
    protected TRow[] rows = [];

    /// <summary>The rows that have nothing more to give.</summary>
    private int completeCount;

    protected abstract string summaryKey { get; }

    /// <summary>Takes over a freshly loaded page, whose children are exactly the rows.</summary>
    public virtual void init(Node loadedPage)
    {
        page = loadedPage;
        rows = findUnits<TRow>();
        for (int i = 0; i < rows.Length; i++)
        {
            initButton(rows[i].go, FirstGoButton + i);
            initButton(rows[i].recive, ~i);
        }

        hide(page);
    }

    /// <summary>Redraws the list. When the tab is just being opened, it is also shown from its top.</summary>
    public void refresh(bool isIn = true)
    {
        show(page);
        if (!isIn)
            hub.placeAtTop(page);

        completeCount = 0;
        foreach (var row in rows)
        {
            displayUnit(row);
            if (row.isFinished)
                completeCount++;
        }

        sortUnit();
        hub.notifyUI();
        hub.displaySummary(summaryKey, completeCount, rows.Length);
    }

    protected static void goToBoss()
    {
        // The main menu is what remains when boss mode is still locked.
        MainUI.instance.display();
        MainUI.instance.boss();
    }

    protected abstract void displayUnit(TRow row);

    private static bool belongsBelow(TRow upper, TRow lower) =>
        upper.pro < lower.pro || (upper.pro == lower.pro && upper.typeIndex > lower.typeIndex);

    /// <summary>Sorts by exchanging neighbours, which on screen trade places.</summary>
    private void sortUnit()
    {
        for (int pass = 1; pass < rows.Length; pass++)
        {
            for (int i = 0; i < rows.Length - pass; i++)
            {
                if (belongsBelow(rows[i], rows[i + 1]))
                    swapAchBase(i, i + 1);
            }
        }
    }

    private void swapAchBase(int a, int b)
    {
        (rows[a], rows[b]) = (rows[b], rows[a]);
        var (placeA, placeB) = (rows[a].Node.LocalPosition, rows[b].Node.LocalPosition);
        rows[a].moveTo(placeB);
        rows[b].moveTo(placeA);
    }
}
