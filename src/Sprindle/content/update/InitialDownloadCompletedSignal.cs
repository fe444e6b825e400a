namespace Sprindle.AssetsManagement.ContentUpdate.SignalEvents;

/// <summary>The content needed for the first screen is on the device.</summary>
public sealed class InitialDownloadCompletedSignal : Signal;
