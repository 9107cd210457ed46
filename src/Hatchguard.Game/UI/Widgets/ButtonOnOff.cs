namespace Hatchguard.Game.UI;

/// <summary>The sides on which a selected tab has neighbours.</summary>
public enum ArrowType { Both = 0, Right = 1, Left = 2 }

/// <summary>A tab. The selected one stands out and can't be clicked again.</summary>
public sealed class ButtonOnOff : ButtonBase
{
    private const float SelectedTitleScale = 1.2f;

    public required Image buttonImage;
    public SceneObject? arrowLeft;
    public SceneObject? arrowRight;
    public required Text title;
    public Color yellowColor = Color.White;

    public void SetOn(Picture sprite, ArrowType arrows)
    {
        SetOn(sprite);
        arrowLeft?.IsActive = arrows != ArrowType.Right;
        arrowRight?.IsActive = arrows is ArrowType.Both or ArrowType.Right;
        Emphasise(yellowColor, SelectedTitleScale, groundOpacity: 1);
    }

    public void SetOff(Picture sprite)
    {
        SetPlainlyOff(sprite);
        arrowLeft?.IsActive = false;
        arrowRight?.IsActive = false;
        Emphasise(Color.White, titleScale: 1, groundOpacity: 0);
    }

    /// <summary>Selects the tab by its picture alone.</summary>
    public void SetOn(Picture sprite) => Switch(sprite, isSelected: true);

    /// <summary>Deselects the tab by its picture alone.</summary>
    public void SetPlainlyOff(Picture sprite) => Switch(sprite, isSelected: false);

    private void Switch(Picture sprite, bool isSelected)
    {
        title.Owner.IsActive = true;
        buttonClick.IsEnabled = !isSelected;
        buttonImage.Picture = sprite;
        buttonImage.SetNativeSize();
    }

    private void Emphasise(Color titleColor, float titleScale, float groundOpacity)
    {
        title.Color = titleColor;
        title.Owner.LocalScale = new Vector2(titleScale);
        buttonImage.Color = Color.White.Faded(groundOpacity);
    }
}
