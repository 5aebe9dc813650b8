namespace Korvun.Client.Screens.Lobby;

/// <summary>The mailbox: a list and a reader each for system and player mail, the composer and the delete dialog.</summary>
public sealed class UIEmailList : Component
{
    private int systemEmailCount;
    private int userEmailCount;

    public static UIEmailList? Instance { get; private set; }

    /// <summary>Shown while there is no system mail.</summary>
    public required Node ObjEmailNone { get; init; }

    public required Grid GridSystem { get; init; }
    public required Template PrefabEmailSystem { get; init; }
    public required UIEmail ShowEmailSystem { get; init; }

    public required Grid GridUser { get; init; }
    public required Template PrefabEmailUser { get; init; }
    public required UIEmail ShowEmailUser { get; init; }

    public required UIEmail SendEmailUser { get; init; }
    public required Node DeletUI { get; init; }

    public void AddNewEmail(EmailData email)
    {
        var (template, grid) = IsSystem(email) ? (PrefabEmailSystem, GridSystem) : (PrefabEmailUser, GridUser);

        // Padded, or the tenth row would sort ahead of the second.
        var row = template.Make(grid.Node).Named($"{++CountOf(email):D3}{email.sendDate:G}");
        row.Require<UIEmail>().InstData = email;
    }

    public void ShowEmailContext(EmailData email)
    {
        ReaderOf(email).InstData = email;
        ReaderOf(email).SetActive(true);
    }

    /// <summary>Takes a mail that has been deleted off the screen.</summary>
    public void DeleteEmail(EmailData email)
    {
        var grid = IsSystem(email) ? GridSystem : GridUser;
        grid.Node.GetAllInChildren<UIEmail>().FirstOrDefault(row => row.InstData == email).SetActive(false);
        CountOf(email) = Math.Max(0, CountOf(email) - 1);
        if (ReaderOf(email).InstData == email)
            ReaderOf(email).SetActive(false);
    }

    /// <summary>Deletes the mail of the reader on show, once the player has confirmed it.</summary>
    public void DeleteEmail2()
    {
        DeletUI.Active = false;
        (ShowEmailUser.IsRunning ? ShowEmailUser : ShowEmailSystem).Delete();
    }

    /// <summary>Opens the composer, addressed to the sender of a mail if there is one.</summary>
    public void ReplayEmail(EmailData? email)
    {
        SendEmailUser.InstData = null;
        SendEmailUser.SetActive(true);
        if (email is null)
            return;

        SendEmailUser.LbSenderName?.Set(email.senderName);
        SendEmailUser.LbTitle?.Set($"回复: {email.title}");
    }

    public void WriteEmail() => ReplayEmail(null);

    protected override void OnCreate()
    {
        Instance = this;
        Mansion.Lord.EmailList.ForEach(AddNewEmail);
    }

    protected override void OnUpdate() => ObjEmailNone.Active = systemEmailCount == 0;

    protected override void OnDestroy() => Instance = null;

    private static bool IsSystem(EmailData email) => email.emailType == EmailData.EMAIL_TYPE.系统;

    private ref int CountOf(EmailData email) => ref IsSystem(email) ? ref systemEmailCount : ref userEmailCount;

    private UIEmail ReaderOf(EmailData email) => IsSystem(email) ? ShowEmailSystem : ShowEmailUser;
}
