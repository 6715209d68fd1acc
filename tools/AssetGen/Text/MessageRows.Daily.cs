namespace Dravonel.AssetGen.Text;

public static partial class MessageRows
{
    /// <summary>The daily challenge: its buttons, its card and the upload's state.</summary>
    private static readonly (string Id, string English, string Japanese)[] Daily =
    [
        ("TitleDaily", "DAILY", "デイリー"),
        ("HomeDaily", "DAILY", "デイリー"),
        ("DailyTitle", "DAILY CHALLENGE", "デイリーチャレンジ"),
        ("DailyTimeLeft", "ends in {0}", "のこり {0}"),
        ("DailyStage", "Stage {0}", "ステージ{0}"),
        ("DailyMeans", "Lv. {0} · obstacle breaking {1} · damage cut {2}", "Lv. {0}・しょうがいぶつこわし {1}・ダメージカット {2}"),
        ("DailyBest", "Your best today: {0} points, horde {1}", "今日のベスト：{0}ポイント、むれ {1}"),
        ("DailyNoBest", "No battle today yet: try as often as you like", "今日はまだバトルしていない：何度でもちょうせんできるよ"),
        ("DailyPlay", "PLAY", "プレイ"),
        ("DailyTopTen", "TODAY'S TOP TEN", "今日のトップ10"),
        ("DailyWatchTop", "WATCH THE BEST", "1位を見る"),
        ("DailyBoardLoading", "reading today's board…", "今日のランキングを読みこみ中…"),
        ("DailyBoardNoServer", "Set a play-info server in the settings to see today's board.", "今日のランキングを見るには、設定でプレイ情報サーバーを入れてね。"),
        ("DailyBoardFailed", "Today's board could not be read.", "今日のランキングを読みこめなかった。"),
        ("DailyBoardEmpty", "No verified results yet today: be the first.", "今日はまだ確かめられた記録がない。いちばんのりをねらおう。"),
        ("DailyVerifying", "verifying…", "確認中…"),
        ("DailyPlace", "verified: place {0} today", "確認ずみ：今日の{0}位"),
        ("DailyRefused", "refused: {0}", "受けつけられなかった：{0}"),
        ("DailyNotSent", "not sent: {0}", "送れなかった：{0}"),
        ("DailyStillQueued", "still waiting to be verified", "まだ確認をまっている"),
        ("DailyUploadFailed", "the upload failed", "送信に失敗した"),
        ("DailyWatchFailed", "The top replay could not be downloaded.", "1位のリプレイをダウンロードできなかった。"),
        ("DailyWatchRefused", "The top replay cannot be played: {0}", "1位のリプレイは再生できない：{0}"),
    ];
}
