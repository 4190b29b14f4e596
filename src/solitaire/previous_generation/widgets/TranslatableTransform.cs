using System.Text.Json;
using Oakline.i18n;

namespace Ziduridi.UI;

/// <summary>Places, turns and scales its object as a translation says, for layouts that differ by language.</summary>
public sealed class TranslatableTransform : Component, ITranslatableContent
{
    public bool IsUpToDate(string key) => false;

    public void UpdateTranslation(string key)
    {
        try
        {
            var data = Json.From<TransformData>(TranslationManager.Text(key));
            Owner.LocalPosition = new Vector3(data.XOffset, data.YOffset, 0);
            Owner.LocalAngles = new Vector3(0, 0, data.Rotation);
            Owner.LocalScale = new Vector3(data.Scale);
        }
        catch (JsonException)
        {
            Log.Warning($"The text of \"{key}\" is no placement.");
        }
    }

    /// <summary>A placement, as the translation spells it in JSON.</summary>
    public sealed class TransformData
    {
        public float xOffset;
        public float yOffset;
        public float rotation;
        public float scale;

        public float XOffset => xOffset;
        public float YOffset => yOffset;
        public float Rotation => rotation;
        public float Scale => scale;
    }
}
