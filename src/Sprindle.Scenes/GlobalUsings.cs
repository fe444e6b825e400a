global using Sprindle.SharedData.Scenes;
