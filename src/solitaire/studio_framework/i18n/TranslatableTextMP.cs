namespace Oakline.i18n;

/// <summary>The same for a rich-text label, which in this engine every label is.</summary>
public sealed class TranslatableTextMP : TranslatableText;
