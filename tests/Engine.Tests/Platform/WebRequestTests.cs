/*
 * Sends four requests side by side to a loopback server and checks that a success, an error
 * status, a timeout and a non-web address all finish, with status 0 and empty text where no answer
 * came.
 */
namespace Engine.Tests;

public class WebRequestTests
{
    [Fact]
    public void A_request_ends_with_the_answer_or_with_none_when_it_times_out_or_is_no_web_address()
    {
        using var stage = new Stage();
        using var server = new LoopbackServer();
        WebRequest[] requests =
        [
            WebRequest.Get(server.Answer("/page", 200, "hello"), 30),
            WebRequest.Head(server.Answer("/gone", 404), 30),
            WebRequest.Get(server["/silent"], 0.05f),
            WebRequest.Get("file:///", 30),
        ];
        // Only the silent request has a limit short enough to run out here.
        LoopbackServer.Await(stage, () => requests.All(request => request.IsDone));

        Assert.Equal(
            [(true, 200, "hello"), (false, 404, ""), (false, 0, ""), (false, 0, "")],
            requests.Select(request => (request.Succeeded, request.Status, request.Text))
        );
    }
}
