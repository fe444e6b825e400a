using Sprindle.AssetsManagement;
using Sprindle.AssetsManagement.Interfaces;
using Sprindle.Games.Completion;
using Sprindle.Games.Completion.Interfaces;
using Sprindle.Games.Info;
using Sprindle.SharedData.Scenes.Games.Base.Models;

namespace Sprindle.SharedData.Scenes.Games;

/// <summary>The configuration asset of one game. A name always gives the same object, so games compare by identity.</summary>
public abstract class BaseGameData : IGameFinisher
{
    private readonly GameFinisher _gameFinisher = new();
    private CustomAssetReference? _icon;

    /// <summary>The asset's name. Children's records store it, so it is permanent.</summary>
    public required string Name { get; init; }

    public required GameType GameType { get; init; }

    /// <summary>The term of the name that is shown.</summary>
    public string GameName { get; init; } = "";

    public string ShortDataDescription { get; init; } = "";

    public AssetReference? IconAsset { get; init; }

    public Maybe<IAsset> Icon => IconAsset is { IsValid: true } ? new(_icon ??= new(IconAsset)) : Maybe<IAsset>.None;

    /// <summary>Whether this game has been counted in the skill statistics of the device.</summary>
    public bool IsSkillAchieved
    {
        get => Preferences.GetBool(Name + "statistics");
        set => Preferences.SetBool(Name + "statistics", value);
    }

    public virtual bool IsColoring => false;

    public abstract BaseGameAssetsModel AssetsModel { get; }

    public abstract Task<BaseGameLoadedModel> GetGameLoadedModelAssets();

    public virtual void Release() => _icon?.Dispose();

    public void RegisterCompletionAction(Action? action) => _gameFinisher.RegisterCompletionAction(action);

    public void ExecuteRegisteredCompletionActions() => _gameFinisher.ExecuteRegisteredCompletionActions();

    public void ClearRegisteredActions() => _gameFinisher.ClearRegisteredActions();
}
