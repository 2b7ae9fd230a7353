namespace Lanternfall.Game.App;

/// <summary>The answer of a sign-in, for a task to wait on. The first answer stands.</summary>
public sealed class SocialLoginCallback : IWaitable
{
    public bool IsDone { get; private set; }

    public bool IsSucceeded { get; private set; }

    /// <summary>The platform's id of the account, which is a secret; empty for a guest.</summary>
    public string UserID { get; private set; } = "";

    public void SetID(bool success, string userID)
    {
        if (IsDone)
            return;

        UserID = userID;
        IsSucceeded = success;
        IsDone = true;
    }
}
