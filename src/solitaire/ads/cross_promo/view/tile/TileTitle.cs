using QuayEXT.CrossPromo.View.Common;

namespace QuayEXT.CrossPromo.View.CrossPromoTile;

/// <summary>The name of a tile's game.</summary>
public sealed class TileTitle : BaseText;
