/*
 * Lets views set sprites and looks through small interfaces, while the work is done on the Image
 * found on the same node. PicturePresenter instead wraps a picture it is given, and takes its
 * first sprite through Init.
 */
namespace Sprindle.Toolkit.Adapters;

public sealed class ImagePicture : ComponentHolder<Image>, IPicture
{
    public Sprite? Picture { get => Held.Sprite; set => Held.Sprite = value; }
}

public sealed class ImageMaterial : ComponentHolder<Image>, IMaterial
{
    public void SetMaterial(ImageLook material) => Held.Look = material;
}

public sealed class RawImageTexture : ComponentHolder<Image>, ITexture
{
    public Sprite? Texture { get => Held.Sprite; set => Held.Sprite = value; }
}

/// <summary>An item of a list that is just a picture.</summary>
public sealed class PicturePresenter(IPicture picture) : Component, IConstructor<Sprite>
{
    public Sprite? Picture { get => picture.Picture; set => picture.Picture = value; }

    public Vector2 Position { get => Node.Position; set => Node.Position = value; }

    public void Init(Sprite thing) => Picture = thing;
}
