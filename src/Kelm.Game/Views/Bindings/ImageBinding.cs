/*
 * A null, or a value that is not a Sprite, clears the image.
 */
namespace Kelm.Game.Views;

public sealed class ImageBinding : Binding
{
    protected override void OnPropertyChanged(object? newValue) => Node.Require<Image>().Sprite = newValue as Sprite;
}
