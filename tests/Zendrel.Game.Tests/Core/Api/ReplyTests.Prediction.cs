/*
 * Feeds canned prediction replies to the series, tournament and ranking operations and compares
 * the objects they build, written out as text. Serve puts the JSON in the fixture's reply table,
 * so it has to run before the operation that asks for it. The series and tournament tests share
 * the Season and Game fragments, so a change to a fragment reaches both expectations.
 */
namespace Zendrel.Game.Tests;

public sealed partial class ReplyTests
{
    /// <summary>
    /// Both replies carry a notice and a share tag, yet the series shows only Notice and the
    /// tournament's series only ShareTag, so the expectations also pin which field each reader
    /// passes over.
    /// </summary>
    const string Season = """
        'season':{'season_code':1,'term':'May','rank':2,'score':3,'name':'Spring','notice':'Hi','share_tag':'#Z'}
        """;

    const string Game = """
        'name':'Gala','date_time':'5/1','match_cards_url':'m','result_url':'r','rank':4,'score':5,'state':2,
        'matches':[{'name':'Main','state':1,'teams':[{'player_list':[1,2]},{'player_list':[3]}]}]
        """;

    /// <summary>
    /// What the matches in Game turn into: match state 1 reads as Done, while the game's own state
    /// 2 reads as Holding.
    /// </summary>
    const string MatchList = "MatchList:[{Name:Main State:Done TeamList:[{PlayerList:[1 2]} {PlayerList:[3]}]}]";

    [Fact]
    public void TheSeries()
    {
        Serve("GET prediction", $$"""
            {'new_user_flag':true,{{Season}},
             'game_list':[{'game_code':9,{{Game}},'prediction':[{'card_code':101,'score':-1}]}]}
            """);

        var series = api.Call<Series>(Network.GetSeries);

        // Zeroed because it can hang on the clock; the text form then leaves the member out.
        series.TournamentList[0].AcceptTimeUntil = 0;
        Expect(series, $$"""
            {IsNew Id:1 Term:May Rank:2 Score:3 Name:Spring Notice:Hi TournamentList:[{Id:9 DateTime:5/1 Name:Gala
            MatchCardsUrl:m ResultUrl:r Rank:4 Score:5 State:Holding PredictionCardList:[{Id:101 Score:-1}]
            {{MatchList}}}]}
            """);
    }

    [Fact]
    public void ATournament()
    {
        Serve("GET prediction/9", $$"""
            { {{Season}},{{Game}},'count':6,'updated_time':'19:00','remaining_time_seconds':60,
             'all_player_list':[{'player_code':1,'times':1.5,'bonus':0.5}],
             'prediction':{'card_list':[{'card_code':101}],
                           'player_list':[{'player_code':1,'score':7,'quantity':2,'base_score':3,'result':2}]} }
            """);

        var reply = api.Call<ResTournament>((ok, fail, _) => Network.GetPrediction(9, ok, fail));

        // The reply gives the seconds left, not a moment, so the deadline is now plus 60, with
        // half a second's leeway. It must be checked before the next line clears it.
        Assert.Equal(Clock.RealTime + 60, reply.TournamentObj.AcceptTimeUntil, tolerance: 0.5);
        reply.TournamentObj.AcceptTimeUntil = 0;
        // Three dollar signs, because the text ends in two closing braces, which would end an
        // interpolation under two.
        Expect(reply, $$$"""
            {SeriesObj:{Id:1 Term:May Rank:2 Score:3 Name:Spring ShareTag:#Z AllPlayerList:[{Id:1 Odds:1.5 Bonus:0.5}]}
            TournamentObj:{DateTime:5/1 Name:Gala MatchCardsUrl:m ResultUrl:r Rank:4 Score:5 State:Holding
            PredictionCardList:[{Id:101}] {{{MatchList}}} UpdateTime:19:00 FinishedMatch:6
            PredictionPlayerList:[{Id:1 Score:7 Quantity:2 BaseScore:3 Result:TeamWin}]}}
            """);
    }

    [Fact]
    public void PredictionRankings()
    {
        Serve("GET prediction_ranking", """
            {'season_code':1,'game_ranking':{'my_rank_list':[{'rank':9}]},
             'season_ranking':{'name':'Spring','date':'May','rank':2,'prev_rank':3,'score':4,'update_time':'19:00',
               'top_rank_list':[{'rank':1,'prev_rank':5,'score':6,'user_name':'Bo','user_code':'U2',
                                 'card_list':[{'card_code':101}]}]}}
            """);
        Expect<ResPredictionRanking>(Network.GetPredictionRanking, """
            {SeriesId:1 SeriesRanking:{Name:Spring Date:May Rank:2 PreviousRank:3 Score:4 UpdateTime:19:00
              TopRankList:[{Rank:1 PreviousRank:5 Score:6 Name:Bo UserId:U2 CardList:[{Id:101}]}]}
            TournamentRanking:{MyRankList:[{Rank:9}]}}
            """);
    }
}
