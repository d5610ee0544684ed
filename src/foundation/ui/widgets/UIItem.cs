/*
 * Fills an icon and its quantity label. The UIItemData overload splits its record among the
 * sprite, number and colour overloads, and the number overload stores its values before handing
 * formatted text to the string overload.
 */
namespace Base.UI;

public readonly record struct UIItemData(Sprite Sprite, int Quantity, Color IconColor)
{
    /// <summary>
    /// The initialiser runs only with the primary constructor, so default(UIItemData) has false
    /// here.
    /// </summary>
    public bool isHaveX { get; init; } = true;
}

/// <summary>An icon with a quantity.</summary>
public sealed class UIItem : Widget
{
    public const char X_SIGN = 'x';

    public required Image icon;
    public required Label quantityText;

    public bool isHaveX { get; private set; } = true;
    public int quantity { get; private set; }

    public void SetData(int quantity, bool isHaveX)
    {
        (this.quantity, this.isHaveX) = (quantity, isHaveX);
        SetData(isHaveX ? $"{X_SIGN}{quantity}" : $"{quantity}");
    }

    public void SetData(string quantityText) => this.quantityText.Text = quantityText;
    public void SetData(Sprite sprite, bool isActive) => (icon.Sprite, icon.Owner.Active) = (sprite, isActive);
    public void SetData(Color iconColor) => icon.Color = iconColor;

    public void SetData(UIItemData data)
    {
        SetData(data.Sprite, true);
        SetData(data.Quantity, data.isHaveX);
        SetData(data.IconColor);
    }
}
