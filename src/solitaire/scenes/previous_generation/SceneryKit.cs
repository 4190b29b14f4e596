using Oakline.i18n;

namespace Ziduridi.Scenery;

/// <summary>What this scene needs beyond the common kit.</summary>
public static class SceneryKit
{
    extension(SceneObject parent)
    {
        /// <summary>Adds a canvas that has one reference size for each orientation.</summary>
        public UiObject AddOrientedCanvas(string name, int order, Vector2 portrait, Vector2 landscape)
        {
            var canvas = Canvas.AddTo(parent, name, order, portrait);
            canvas.OnOrientation(
                isLandscape => canvas.Get<Canvas>()!.ReferenceSize = isLandscape ? landscape : portrait);
            return canvas;
        }

        /// <summary>Runs a layout, told whether the window is in landscape, at first and after each change.</summary>
        public void OnOrientation(Action<bool> arrange) => parent.Add(new OrientedLayout { Arrange = arrange });

        public TranslatableString AddTemplate(string key) => TranslatableString.AddTo(parent, key);
    }

    /// <summary>Makes a button close the popup that it is in, and then do something.</summary>
    public static Button Closes(this Button button, PopupFrame popup, Action? then = null) =>
        button.OnClick((() => popup.Root.SetActive(false)) + then);
}
