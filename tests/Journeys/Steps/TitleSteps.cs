using System.Text;
using Lanternfall.Game.App;
using Lanternfall.Game.UI;
using Newtonsoft.Json.Linq;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>The way from the logo to a signed-in account.</summary>
public static class TitleSteps
{
    /// <summary>The text of a string id, to click or wait for.</summary>
    public static string Text(int stringId) => StringTable.GetString(stringId);

    public static Driver Click(this Driver game, int stringId) => game.Click(Text(stringId));

    public static Driver WaitFor(this Driver game, int stringId) => game.WaitFor(Text(stringId));

    /// <summary>Answers whatever the title asks, until it offers to start.</summary>
    /// <param name="loginButton">The string id of the way to sign in, should the title ask.</param>
    public static Driver SignIn(this Driver game, int loginButton = LOGIN_GUEST) =>
        game.AnswerTitleUntil(() => game.Sees(Text(TITLE_TOUCH_THE_SCREEN)), loginButton);

    /// <summary>Answers the title's questions, but no failure message, until the condition holds.</summary>
    public static Driver AnswerTitleUntil(this Driver game, Func<bool> isReached, int loginButton = LOGIN_GUEST)
    {
        int[] answers = [STYLE_TOON, TERMS_AGREE_SERVICE, TERMS_AGREE_PERSONAL, loginButton, CONFIRM];
        game.WaitFor<TitleRootPanel>();
        while (true)
        {
            game.WaitUntil(() => isReached() || answers.Any(IsAsked), what: "the title to go on");
            if (isReached())
                return game;

            game.Click(answers.First(IsAsked)).Wait(Theme.EaseSeconds * 2);
        }

        bool IsAsked(int answer) => game.CanClick(Text(answer)) && !IsTicked(game.Find(Text(answer)));
    }

    private static bool IsTicked(Node caption) => caption.Object.FindInParents<Toggle>() is { IsOn: true };

    /// <summary>Has the server list offer a second server beside the first, on the same machine.</summary>
    public static FaultyRelay OfferASecondServer(this FaultyRelay relay, string name)
    {
        relay.Alters = (path, body) => path.EndsWith("serverlist.json") ? WithASecondServer(body, name) : body;
        return relay;
    }

    private static byte[] WithASecondServer(byte[] serverList, string name)
    {
        var list = JObject.Parse(Encoding.UTF8.GetString(serverList));
        var servers = (JArray)list["serverlist"]![GameInstance.BuildVersion]!;
        servers.Add(servers[0].DeepClone());
        servers.Last!["name"] = name;
        return Encoding.UTF8.GetBytes(list.ToString());
    }
}
