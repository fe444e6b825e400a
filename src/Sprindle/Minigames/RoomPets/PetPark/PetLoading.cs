using Sprindle.Children.Shops;
using Sprindle.Children.Stores;

namespace Sprindle.Minigames.RoomPets.PetPark;

/// <summary>A pet's template and the clip that tells about it, held until disposed.</summary>
public sealed class LoadedPet(string id, AssetWrapper<Template> pet, AssetWrapper<AudioClip> sound) : IDisposable
{
    private AssetWrapper<Template> _pet = pet;
    private AssetWrapper<AudioClip> _sound = sound;

    /// <summary>The template's own id, not the product's.</summary>
    public string ID => id;

    public Template Pet => _pet.Result;

    public AudioClip? Sound => _sound.Result;

    public void Dispose()
    {
        _pet.Dispose();
        _sound.Dispose();
    }
}

public interface IPetLoader : IDisposable
{
    Task<LoadedPet> LoadPetAsync();
}

/// <summary>Loads the current child's current pet, and holds it; the same pet asked for again is not loaded again.</summary>
public sealed class PetLoader(ShopConfig petShop, IShopRepository repository) : IPetLoader
{
    private LoadedPet? _loadedPet;

    ~PetLoader() => Dispose();

    public async Task<LoadedPet> LoadPetAsync()
    {
        var product = GetLastUsedProduct() ?? throw new InvalidOperationException("The child has no pet to show.");
        return await LoadPetAsync(product.Animal, product.InfoSound);
    }

    public async Task<LoadedPet> LoadPetAsync(AssetReference? template, AssetReference? clip)
    {
        var guid = template?.Id ?? "";
        if (IsCurrentPet(guid))
            return _loadedPet!;

        var pet = await AssetStorage.LoadWrapperAsync<Template>(template);
        if (pet.Result is null)
            throw new ContentException($"The pet \"{guid}\" did not load.");

        var sound = await AssetStorage.LoadWrapperAsync<AudioClip>(clip);

        // Another pet was chosen while this one loaded: it is let go, and the one being shown is kept.
        if (Owned(PetParkRepositoryFactory.GetInstance().GetLastUsedPetID())?.Animal?.Id is { } chosen && chosen != guid)
        {
            pet.Dispose();
            sound.Dispose();
            throw new OperationCanceledException($"The pet \"{guid}\" is no longer the chosen one.");
        }

        _loadedPet?.Dispose();
        return _loadedPet = new(guid, pet, sound);
    }

    public bool IsCurrentPet(string guid) => _loadedPet is { } pet && pet.ID == guid;

    /// <summary>
    /// The stored pet; else the last one bought, or the first free one, which is then stored. A stored or bought id that
    /// names none of the shop's products, or one the child does not own, gives way to those that follow.
    /// </summary>
    public ProductWrapperItem? GetLastUsedProduct()
    {
        var park = PetParkRepositoryFactory.GetInstance();
        if (Owned(park.GetLastUsedPetID()) is { } stored)
            return stored;

        var bought = repository.GetPurchasedProducts();
        if (bought.Count > 0 && Owned(bought[^1].ID) is { } last)
        {
            park.SetPetIdAsCurrent(last.ID);
            return last;
        }

        var first = petShop.Products.FirstOrDefault(product => repository.IsPurchased(product.ProductItem));
        if (first is not null)
            park.SetPetIdAsCurrent(first.ID);
        return first;
    }

    public void Dispose()
    {
        _loadedPet?.Dispose();
        _loadedPet = null;
        GC.SuppressFinalize(this);
    }

    private ProductWrapperItem? Owned(string? id) => string.IsNullOrEmpty(id)
        ? null
        : petShop.Products.FirstOrDefault(product => product.ID == id && repository.IsPurchased(product.ProductItem));
}

/// <summary>One pet loader for the whole run: it keeps the configuration it was first made with.</summary>
public static class PetLoaderFactory
{
    private static readonly PerRun<IPetLoader?> Instance = new();

    public static IPetLoader GetInstance(ShopConfig shop) => Instance.Value ??= Create(shop);

    public static IPetLoader Create(ShopConfig shop) => new PetLoader(shop, ShopRepositoryFactory.GetRepository(ShopType.PetShop));
}

/// <summary>One pet of the side list: its picture and name; a tap shows it in the park.</summary>
public sealed class PetItemClicker(Image petImage, Label petName, Button button) : Component
{
    private static readonly PerRun<Action<string>?> Clicked = new();

    private AssetWrapper<Sprite>? _petSpriteAsset;
    private string _animalID = "";

    public static event Action<string>? SetPetClick { add => Clicked.Value += value; remove => Clicked.Value -= value; }

    public string AnimalID => _animalID;

    public static string? GetCurrentPetID() => PetParkRepositoryFactory.GetInstance().GetLastUsedPetID();

    /// <summary>Tells the park to show another pet; the one already shown is left alone.</summary>
    public static void Choose(string id)
    {
        if (GetCurrentPetID() != id)
            Clicked.Value?.Invoke(id);
    }

    public void Setup(ProductWrapperItem product, string id)
    {
        petName.Text = product.Name;
        _animalID = id;
        LoadPicture(product.Product).Forget();
    }

    public void ChoosePet() => Choose(_animalID);

    protected override void Enabled() => Listen(button, ChoosePet);

    protected override void Destroyed() => _petSpriteAsset?.Dispose();

    private async Task LoadPicture(AssetReference picture)
    {
        var wrapper = await AssetStorage.LoadWrapperAsync<Sprite>(picture);
        if (IsDestroyed)
        {
            wrapper.Dispose();
            return;
        }

        _petSpriteAsset = wrapper;
        if (wrapper.Result is { } sprite)
            petImage.Sprite = sprite;
    }
}

/// <summary>
/// Builds the list of the pets the child owns and shows the current one. A pet that will not load gives way to the
/// next the child owns, which is stored instead; if none loads, the list opens and the care buttons stay shut.
/// </summary>
public sealed class PetParkPreparation(
    ShopConfig shopData, Node verticalGrid, Func<Node> itemTemplate, Node canvasWorld, Node loadingCandies,
    Graphic obstacleForButtons, AnimalsInfoPlayer infoPlayer, Action openList) : Component
{
    private static readonly PerRun<Action<string>?> Named = new();

    private readonly List<PetItemClicker> _items = [];
    private IPetLoader _petLoader = null!;
    private IShopRepository _repository = null!;
    private int _quantityItems;
    private int _loads;

    public static event Action<string>? OnAnimalName { add => Named.Value += value; remove => Named.Value -= value; }

    public Node? AnimalObject { get; private set; }

    public IReadOnlyList<PetItemClicker> Items => _items;

    public bool IsLoading => loadingCandies.IsActive;

    public void LoadPet(string animalID)
    {
        loadingCandies.IsActive = true;
        ReleaseCurrentPet();
        PetParkRepositoryFactory.GetInstance().SetPetIdAsCurrent(animalID);
        LoadPetAsync().Forget();
    }

    public void SetCurrentAnimalInfoSound(AudioClip? clip) => infoPlayer.AnimalClip = clip;

    protected override void Created()
    {
        _petLoader = PetLoaderFactory.GetInstance(shopData);
        _repository = ShopRepositoryFactory.GetRepository(shopData.ShopType);
        obstacleForButtons.CatchesPointer = true;
        LoadPets().Forget();
    }

    protected override void Enabled() => Subscribe(() => PetItemClicker.SetPetClick += LoadPet, () => PetItemClicker.SetPetClick -= LoadPet);

    protected override void Destroyed() => _petLoader.Dispose();

    private async Task LoadPets()
    {
        foreach (var product in shopData.Products)
        {
            if (!_repository.IsPurchased(product.ProductItem))
                continue;

            var item = itemTemplate();
            verticalGrid.Add(item);
            var clicker = item.Get<PetItemClicker>();
            clicker.Setup(product, product.ProductItem.ID);
            _items.Add(clicker);
            _quantityItems++;
        }

        var height = _quantityItems == 0 ? 0 : _items[0].Node.Size.Y * _quantityItems;
        verticalGrid.Size = new(verticalGrid.Size.X, height);
        await LoadPetAsync();
    }

    private async Task LoadPetAsync()
    {
        var load = ++_loads;
        var tried = new HashSet<string>();
        while (true)
        {
            var id = PetItemClicker.GetCurrentPetID() ?? "";
            try
            {
                var pet = await _petLoader.LoadPetAsync();
                if (IsDestroyed || load != _loads)
                    return;

                SetCurrentAnimalInfoSound(pet.Sound);
                InstantiatePet(pet.Pet);
                return;
            }
            catch (Exception failure) when (failure is ContentException or InvalidOperationException or KeyNotFoundException)
            {
                Logbook.Warning($"The pet \"{id}\" could not be shown: {failure.Message}");
                if (IsDestroyed || load != _loads)
                    return;

                tried.Add(id);
                var next = shopData.Products.FirstOrDefault(product =>
                    !tried.Contains(product.ID) && _repository.IsPurchased(product.ProductItem));
                if (next is null)
                {
                    loadingCandies.IsActive = false;
                    obstacleForButtons.CatchesPointer = true;
                    openList();
                    return;
                }

                PetParkRepositoryFactory.GetInstance().SetPetIdAsCurrent(next.ID);
            }
        }
    }

    private void InstantiatePet(Template template)
    {
        AnimalObject?.Destroy();
        AnimalObject = template.InstantiateNode(canvasWorld);
        loadingCandies.IsActive = false;
        obstacleForButtons.CatchesPointer = false;
        Named.Value?.Invoke(AnimalObject.Get<PetAnimationPlayer>().NameOfAnimal);
    }

    private void ReleaseCurrentPet()
    {
        if (AnimalObject is null)
            return;

        AnimalObject.Destroy();
        AnimalObject = null;
        _petLoader.Dispose();
    }
}
