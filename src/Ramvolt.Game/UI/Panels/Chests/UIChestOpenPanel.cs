using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>
/// Draws from a chest, grants the pieces at once, and then shows them card by card as the chest on the showcase opens,
/// ending in a summary of what came out.
/// </summary>
public sealed class UIChestOpenPanel : BasePanel<UIChestOpenPanel>
{
    const int TenDraws = 10;
    const float CardGrowSeconds = 0.5f;

    /// <summary>Each kind of piece won in this batch and how many, in the order in which they first came out.</summary>
    readonly OrderedDictionary<int, int> Item = [];

    /// <summary>The draws of this batch, in order.</summary>
    readonly List<Mes> index = [];

    readonly List<ChestItem> chestItems = [];

    /// <summary>The card being shown.</summary>
    int data;

    public required Label Bigname { get; init; }
    public required Label AllNum { get; init; }
    public required Image Icon { get; init; }
    public required Widget OneText { get; init; }
    public required Widget TenText { get; init; }

    /// <summary>The card of one draw.</summary>
    public required Widget Mes { get; init; }

    public required Button Close { get; init; }
    public required PriceButton Again { get; init; }
    public required Button Skip { get; init; }
    public required Button Next { get; init; }

    /// <summary>Lays out the summary's tiles.</summary>
    public required Grid All { get; init; }

    /// <summary>The frame of the summary, hidden until it is filled.</summary>
    public required Widget Summary { get; init; }

    /// <summary>The layer over the chest that shows the cards.</summary>
    public required Widget UIAll { get; init; }

    public required ShowcaseView Model { get; init; }

    /// <summary>A batch of one draw rather than ten.</summary>
    public bool Isone { get; private set; }

    /// <summary>Pieces for guns rather than for turrets.</summary>
    public bool IsW { get; private set; }

    public IReadOnlyList<Mes> Draws => index;

    int AgainPrice => Isone ? UIChestPanel.OnePrice : UIChestPanel.TenPrice;

    bool IsSummaryUp => Summary.ActiveSelf;

    public override void Init()
    {
        base.Init();
        Close.OnTap(Btn_Close);
        Again.OnTap(Btn_Again, onlyIf: () => Wallet.Holds(ItemsType.gem, AgainPrice));
        Next.Clicked += Btn_Next;
        Skip.OnTap(Btn_Skin, onlyIf: () => !IsSummaryUp);
    }

    public override void Show()
    {
        base.Show();
        data = 0;
    }

    public void One(bool IsWeapon) => Start(IsWeapon, draws: 1);

    public void Ten(bool IsWeapon) => Start(IsWeapon, TenDraws);

    /// <summary>Shows the card of the draw at <see cref="data"/>, when the chest on the showcase has opened.</summary>
    public void SetUIAll()
    {
        // The chest may open once more after Skip, or after the batch that it opened for is over.
        if (Next.ActiveSelf || IsSummaryUp || data >= index.Count)
            return;
        UIAll.SetActive(true);
        var (id, num) = index[data];
        ShowBig(IsW, id, num);
        Mes.SetActive(true);
        Mes.GrowIn(CardGrowSeconds).Ease(Ease.OutBack);
        Next.SetActive(true);
        Skip.SetActive(!Isone);
    }

    public void ShowBig(bool IsWeapon, int id, int Num)
    {
        Bigname.Text = ItemName.Of(PieceOf(IsWeapon, id));
        Icon.Sprite = Pictures.Item(PieceOf(IsWeapon, id));
        AllNum.Text = "x" + Format.Number(Num);
    }

    public void ShowAll()
    {
        if (IsSummaryUp)
            return;
        Next.SetActive(false);
        Mes.SetActive(false);
        Skip.SetActive(false);
        Summary.SetActive(true);
        Close.SetActive(true);
        Again.SetActive(true);
        UIChestOpenPanelLayout.Fit(Summary, All, Item.Count);
        foreach (var (id, count) in Item)
        {
            var tile = All.Mount(nameof(ChestItem)).Require<ChestItem>();
            tile.Show(new Reward(PieceOf(IsW, id), count));
            chestItems.Add(tile);
        }
    }

    public void Recyle()
    {
        foreach (var tile in chestItems)
            ResourcesManager.Instance.RecycleObj(tile.Node);
        chestItems.Clear();
    }

    public static Mes RandomWeapon() => ChestDraw.From(WeaponChestConfig.list.Values);

    public static Mes RandomTower() => ChestDraw.From(TowerChestConfig.list.Values);

    static ItemsType PieceOf(bool isWeapon, int id) => isWeapon ? ItemsType.WeaponPiece(id) : ItemsType.TurretPiece(id);

    void Start(bool isWeapon, int draws)
    {
        (IsW, Isone, data) = (isWeapon, draws == 1, 0);
        index.Clear();
        Item.Clear();
        Recyle();
        Model.ShowChest(isWeapon);
        foreach (var part in (Widget[])[UIAll, Skip, Next, Summary, Close, Again])
            part.SetActive(false);
        OneText.SetActive(Isone);
        TenText.SetActive(!Isone);
        Again.ShowPrice(AgainPrice, Wallet.Holds(ItemsType.gem, AgainPrice));

        for (int i = 0; i < draws; i++)
            Draw(isWeapon ? RandomWeapon() : RandomTower());
        // Saved with the gems or the free draw that paid for them, so that a crash can take neither without the other.
        DataMgr.SavePlayerData();
    }

    void Draw(Mes draw)
    {
        Player.Grant(PieceOf(IsW, draw.id), draw.Num);
        index.Add(draw);
        Item[draw.id] = Item.GetValueOrDefault(draw.id) + draw.Num;
    }

    void Btn_Next()
    {
        if (data + 1 >= index.Count)
            ShowAll();
        else
            PlayerShowPlace.Instance.ShowOpen();
        data++;
        Next.SetActive(false);
    }

    /// <summary>Skip: straight to the summary.</summary>
    void Btn_Skin() => ShowAll();

    void Btn_Close()
    {
        this.Dismiss();
        Recyle();
        data = 0;
        index.Clear();
        Item.Clear();
    }

    void Btn_Again()
    {
        if (!Wallet.TrySpend(ItemsType.gem, AgainPrice))
            return;
        Start(IsW, Isone ? 1 : TenDraws);
    }
}
