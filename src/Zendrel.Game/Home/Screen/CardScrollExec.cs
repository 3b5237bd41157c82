namespace Zendrel.Game;

/// <summary>A deck as a ring of cards to turn: the one in front is large and lit, the others recede.</summary>
public sealed class CardScrollExec : Component
{
    const float RingRadius = 300;
    const float RingRise = 350;
    const float FanDegrees = 11;

    /// <summary>The size of the card in front, the largest of the ring.</summary>
    const float FrontScale = 0.98f;

    /// <summary>Within this distance of the middle a card steps forward, out of the ring.</summary>
    const float FrontZone = 0.05f;

    internal Carousel scroll = null!;
    internal Node targetPrefab = null!;

    ZendrelMain cm = null!;
    Deck deck = null!;

    public int CardNum { get; private set; }

    public static float Smoothstep(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Shows a deck from its first card, in place of any other.</summary>
    public void Init(ZendrelMain cm, Deck deck)
    {
        (this.cm, this.deck, CardNum) = (cm, deck, deck.CardList.Count);
        scroll.OnCellInstantiate = CreateCell;
        scroll.OnCellContent = (index, cell, _) => UpdateContent(index, cell);
        scroll.OnCellPosition = (_, index, cell, position) => UpdatePosition(index, cell, position);
        scroll.SetCellIntervalByNum(CardNum);
        scroll.InitData(CardNum);
        scroll.SelectedIndex = 0;
    }

    public void UpdateContent(int index, Node cell)
    {
        var view = cell.Require<Cell>().cardView;

        // Turning, the ring only moves and tints its cards, so each can be one picture unless its frame shimmers.
        var capture = CardViewUICapture.FullSize(CardView.Size.X * FrontScale * scroll.Node.WorldScale.X);
        view.ShowAsPicture(deck.CardList[index].Id, capture, hidesShimmer: false);
        view.Node.SetParent(cell);
        (view.Node.LocalPosition, view.Node.Scale) = (Vector2.Zero, Vector2.One);
    }

    public void UpdatePosition(int index, Node cell, float position)
    {
        var offset = position - 0.5f;
        var distance = Math.Abs(offset);
        var inRing = Smoothstep(0, FrontZone, distance);
        cell.Position = new Vector2(
            RingRadius * float.SinPi(2 * offset),
            RingRise * float.SinPi(distance / 2) - 60 * (1 - inRing) + 30);
        cell.Angle = -FanDegrees * float.SinPi(2 * offset);
        cell.Scale = new Vector2(FrontScale - distance - 0.2f * inRing);
        cell.Require<Cell>().cardView.Darken(Math.Clamp(distance + 0.3f * inRing, 0, 1));
    }

    public void OnSelectionChanged(int index) { }

    Node CreateCell(Node parent)
    {
        var cell = targetPrefab.Clone(parent);
        var view = UIItemPool.Instance.CreateCardView(0, thumbnail: false, cell);
        view.OnClick = _ => OnCardTap(cell.GetIndex());
        cell.Add(new Cell { cardView = view });
        return cell;
    }

    void OnCardTap(int index)
    {
        AmplitudeRunner.SendEvent(AmplitudeRunner.EVENT_TAP_HOME_CARD);
        cm.sceneManager.ShowCardInfoDialog([.. deck.CardList], index, isMyCards: true);
    }

    /// <summary>Ties a cell to the card that it holds.</summary>
    public sealed class Cell : Component
    {
        public CardView cardView = null!;
    }
}
