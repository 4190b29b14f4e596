using QuayEXT.CrossPromo.View.Common;

namespace QuayEXT.CrossPromo.View.BottomPanel;

/// <summary>The logo beside the close button.</summary>
public sealed class LogoImageView : BaseImage;
