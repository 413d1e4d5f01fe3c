namespace Velloquin.Game;

/// <summary>A lobby list: says which rows it has each time it is shown, and gives them back when it is hidden.</summary>
public abstract class ScrollPanel(ScrollPanelType type) : Component
{
    public readonly ScrollPanelType scrollPanelType = type;
    public Template<ScrollItemSetter> scrollItemSetterPrefab = null!;

    /// <summary>Made when the panel first starts and kept from then on, with its scroll position.</summary>
    public ScrollItemSetter? scrollItemSetter;

    public abstract ScrollData CreateScrollData();

    public void SpawnItems(ScrollData data) => scrollItemSetter?.SpawnItems(data);

    public void DespawnItems() => scrollItemSetter?.DespawnItems();

    public void RefreshItems()
    {
        DespawnItems();
        SpawnItems(CreateScrollData());
    }

    protected ScrollData Rows(IEnumerable<int> indices)
    {
        var data = new ScrollData();
        data.scrollItemList.AddRange(indices.Select(index => new ScrollItemData(scrollPanelType, index)));
        return data;
    }

    protected ScrollData Rows(int count) => Rows(Enumerable.Range(0, count));

    protected override void OnEnabled() => SpawnItems(CreateScrollData());

    protected override void Start()
    {
        Log.Info($"{scrollPanelType} / Start");
        Log.Info("ScrollPanel / Start");
        scrollItemSetter ??= scrollItemSetterPrefab.Create(Node).Fill();
        RefreshItems();
    }

    protected override void OnDisabled() => DespawnItems();
}
