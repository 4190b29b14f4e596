/*
 * Builds one pressable picture per icon and keeps the index of the chosen one in Value. A press
 * and the end of Init both lead to SelectItem, which sets Value, raises OnValueChanged and
 * recolours the strip.
 */
namespace Ziduridi.UI;

/// <summary>A strip of pictures, one of which is chosen.</summary>
public sealed class ThemesSelector : Component
{
    private readonly List<Image> items = [];

    public event Action<int>? OnValueChanged;

    /// <summary>The mark of the chosen item; it becomes that item's child, and so follows any layout.</summary>
    public required SceneObject selection { get; init; }
    public required UiTemplate<Image> templateItem { get; init; }
    public Color hiddenColor { get; init; } = new(0.65f, 0.65f, 0.65f);

    public int Value { get; set; }

    public void Init(List<Sprite> itemsIcons, int selectedIndex)
    {
        // The mark may be a child of an item from an earlier call, so it is moved out first;
        // otherwise it would be destroyed along with that item.
        selection.SetParent(Owner, keepWorldPlacement: false);
        items.ForEach(item => item.Owner.Destroy());
        items.Clear();
        foreach (var icon in itemsIcons)
        {
            var item = templateItem.Create(Owner);
            item.Sprite = icon;
            item.Owner.Add(new PressTrigger()).Pressed.Wire(() => SelectItem(item));
            items.Add(item);
        }

        SelectItem(selectedIndex, animated: false);
    }

    public void SelectItem(Image item) => SelectItem(items.IndexOf(item), animated: true);

    public void SelectItem(int selectedIndex, bool animated)
    {
        Value = selectedIndex;
        // Raised even when the chosen item is pressed again, and before the pictures change.
        OnValueChanged?.Invoke(selectedIndex);
        foreach (var (index, item) in items.Index())
            Select(item, index == selectedIndex);
        SoundsManager.Instance.PlayClick();
    }

    private void Select(Image item, bool isSelect)
    {
        item.Color = isSelect ? Color.White : hiddenColor;
        // Unchosen items leave the mark alone, so an index that matches no item keeps it where it
        // was.
        if (isSelect)
            selection.SetParent(item.Owner, keepWorldPlacement: false);
    }
}
