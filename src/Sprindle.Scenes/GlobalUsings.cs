global using Sprindle.SharedData.Scenes;

[assembly: HasAssets]
