namespace Sprindle.Services.GameData;

public static class ProgressGameDataSender
{
    public static void Send(string scene, int progress) =>
        GameDataSenderFactory.GetInstance(GameDataType.Progress).TrySendAsync(ProgressDataModel.Of(scene, progress)).Forget();
}
