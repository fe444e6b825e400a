namespace Sprindle.Toolkit.Adapters;

// What a view knows of the things it shows. The adapters beside this file map each onto the engine's components.

public interface IColor
{
    Color Color { get; set; }
}

public interface IPicture
{
    Sprite? Picture { get; set; }
}

/// <summary>How a picture is shaded.</summary>
public interface IMaterial
{
    void SetMaterial(ImageLook material);
}

public interface IText
{
    string Text { get; set; }
}

/// <summary>Shows a picture that was made or fetched at run time.</summary>
public interface ITexture
{
    Sprite? Texture { set; }
}

public interface IObjectActivator
{
    void Activate();

    void Deactivate();
}
