using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Info;

namespace Sprindle.Games.Framework;

/// <summary>The configuration asset of one game. A name always gives the same object, so games compare by identity.</summary>
public abstract class BaseGameData : IGameFinisher
{
    private readonly GameFinisher _gameFinisher = new();
    private CustomAssetReference? _icon;

    /// <summary>The asset's name. Children's records store it, so it is permanent.</summary>
    public string Name { get; set; } = "";

    public GameType GameType { get; set; }

    /// <summary>What a parent is told about this game: unless it was set, what they are told about its type.</summary>
    public GameInfo? Info
    {
        get => field ?? GameInfoCollection.GetGameInfo(GameType);
        set;
    }

    /// <summary>The name that is shown: the text of the term <c>games/Name</c> if there is one, else as it was set.</summary>
    public string GameName
    {
        get => Localization.TextOr(NameTerm(Name), field);
        set;
    } = "";

    /// <summary>The term of a game's name in another language, by the name that records store.</summary>
    public static string NameTerm(string name) => $"games/{name}";

    /// <summary>The term of the line that tells the child what to do.</summary>
    public string TaskTerm { get; set; } = "";

    public string ShortDataDescription { get; init; } = "";

    public AssetReference? IconAsset { get; set; }

    public Maybe<IAsset> Icon => IconAsset is { IsValid: true } ? new(_icon ??= new(IconAsset)) : Maybe<IAsset>.None;

    /// <summary>Whether this game has been counted in the skill statistics of the device.</summary>
    public bool IsSkillAchieved
    {
        get => Preferences.GetBool(Name + "statistics");
        set => Preferences.SetBool(Name + "statistics", value);
    }

    public virtual bool IsColoring => false;

    /// <summary>False for colouring pages, except those that are traced.</summary>
    public virtual bool HasLocationBackground => !IsColoring;

    /// <summary>Null for a game that has nothing to load.</summary>
    public abstract BaseGameAssetsModel? AssetsModel { get; }

    public virtual async Task<BaseGameLoadedModel?> GetGameLoadedModelAssets() =>
        AssetsModel is { } model ? await GamesModelsCollection.GetGameLoadedModelAsync(model) : null;

    public virtual void Release() => _icon?.Dispose();

    public void RegisterCompletionAction(Action? action) => _gameFinisher.RegisterCompletionAction(action);

    public void ExecuteRegisteredCompletionActions() => _gameFinisher.ExecuteRegisteredCompletionActions();

    public void ClearRegisteredActions() => _gameFinisher.ClearRegisteredActions();
}

/// <summary>The usual form of a game's data: one asset model.</summary>
public abstract class BaseGameData<TModel>(TModel assetsModel) : BaseGameData where TModel : BaseGameAssetsModel
{
    public override TModel AssetsModel => assetsModel;
}
