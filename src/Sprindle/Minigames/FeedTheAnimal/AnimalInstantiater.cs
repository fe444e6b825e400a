using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Minigames.FeedTheAnimal;

/// <summary>Puts the animal in the scene and asks what it eats; ends the game a while after it has eaten.</summary>
/// <param name="parent">Where the animal stands.</param>
public sealed class AnimalInstantiater(FeedTheAnimalStorage storage, Node parent) : Component, ITaskVoicePlayer
{
    private FeedTheAnimalGameDataContainer? _gameAsset;

    public event Action? OnTaskPlayed;

    /// <summary>From the end of the eating to the end of the game.</summary>
    public float GameEndWaitTime { get; init; } = 3;

    public void Init()
    {
        _gameAsset = storage.GameData;
        InstantiateAnimal();
    }

    public void InstantiateAnimal()
    {
        var animal = _gameAsset!.AnimalTemplate.Instantiate(parent);
        (animal.Node.Position, animal.Node.Rotation) = (Vector2.Zero, 0);
        var question = Localization.Clip(_gameAsset.WhatEatsTerm);
        GameSoundsCollectionToPlay.PlaySounds(question);
        After(question.Length, () => OnTaskPlayed?.Invoke());
    }

    public void GameEnding() => After(GameEndWaitTime, () => Signals.Get<GameEndingSignal>().Dispatch());

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);

    protected override void Enabled()
    {
        Listen<EatingEndSignal>(GameEnding);
        Listen<GameInfoSoundInvokerSignal>(() =>
        {
            if (_gameAsset is not null)
                GameSoundsCollectionToPlay.PlaySounds(Localization.Clip(_gameAsset.WhatEatsTerm));
        });
    }
}
