/*
 * Links a landing to the next piece: the instantiater announces a sound, the landing plays it as a
 * line, and the line's end calls CreateNextItem, which announces the next sound.
 */
using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Abc;

/// <summary>Names each piece that lands, and asks for the next when that line, and no other, is over.</summary>
public sealed class PuzzleSoundPlayer(DraggableItemsInstantiater instantiater, PuzzleABCStorage storage) : Component
{
    private AudioClip? _currentSound;
    private int _order;
    private WatchedClipQueue? _line;

    protected override void Enabled()
    {
        Subscribe(() => instantiater.OnInstantiateElement += SetCurrentSound,
            () => instantiater.OnInstantiateElement -= SetCurrentSound);
        Listen<ItemTruelyPlacedSignal>(PlaySound);
        Listen<ItemSoundPlayed>(GoOnAfterOwnLine);
    }

    private void SetCurrentSound(AudioClip? sound) => _currentSound = sound;

    private void PlaySound()
    {
        // The first landing, the letter's, is named alone; later ones are preceded by IsForSound.
        _line = new(_order++ == 0 ? [_currentSound] : [storage.IsForSound, _currentSound]);
        Signals.Get<StartSoundsPlayingByTurnSignal>().Dispatch(_line);
    }

    private void GoOnAfterOwnLine()
    {
        if (_line is not { HasBeenPlayed: true })
            return;

        // Cleared first, so that another ItemSoundPlayed cannot create a second piece for this
        // landing.
        _line = null;
        instantiater.CreateNextItem();
    }
}
