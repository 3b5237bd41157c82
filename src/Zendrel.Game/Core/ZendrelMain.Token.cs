namespace Zendrel.Game;

// Keeping the token that the server has just given.
public sealed partial class ZendrelMain
{
    /// <summary>
    /// Signs in with the token and stores it. Without the file the next start would take the player for a newcomer
    /// and the account would be out of reach, so until it is stored the player is asked to make room and try again.
    /// </summary>
    public async Task KeepToken(string token)
    {
        UserToken = token;
        while (true)
        {
            try
            {
                LocalSaveData.SaveToken(token);
                return;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning($"The token could not be stored: {error.Message}");
                await sceneManager.ShowTopGenericOKDialogTask(FrameTexts.TokenNotSaved);
            }
        }
    }
}
