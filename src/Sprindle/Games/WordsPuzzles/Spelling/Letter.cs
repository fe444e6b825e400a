using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>A tile, and the outline where it belongs.</summary>
public sealed record Letters(DraggabeLetter DraggableLetter, NonDraggableLetter NonDraggableLetters);

/// <summary>What a tile and an outline have in common: they show a letter and can say it.</summary>
public abstract class Letter(Label label, Collider collider) : Component
{
    public string Text => label.Text;

    protected AudioClip? Sound { get; private set; }

    protected Collider Collider => collider;

    public void Init(LetterModel model) => (label.Text, Sound) = (model.Letter, model.LetterSound);

    public void PlayLetterSound() => GameSoundsCollectionToPlay.PlaySounds(Sound);

    public bool IsTheSameLetter(string text) => Text == text;

    public void DisableCollider() => collider.IsEnabled = false;
}
