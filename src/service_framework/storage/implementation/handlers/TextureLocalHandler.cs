namespace Quay.Storage;

/// <summary>Delivers a cached file as a texture.</summary>
public class TextureLocalHandler(string filePath, Action<ObjectResultContainer<Texture>>? completeHandler)
    : DecodingHandler<Texture>(filePath, completeHandler)
{
    protected override string DecodingError => "Not a picture";

    protected override Texture? Decode(byte[] bytes) => Texture.FromBytes(bytes);
}
