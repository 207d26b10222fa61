/*
 * Copies the latest recorded fight report, spoils one aspect of the copy and sends it while the
 * party walks. Each table entry pairs a name for the output with an action that edits the copy in
 * place, often through helpers that visit every fighter, action or hit. The game must return to
 * walking after each report, and a further fight must then play to its end.
 */
using System.Diagnostics;
using CmdId;
using Common;
using Game;
using Structs;
using Xunit.Abstractions;

namespace TwinTales.Client.Tests.Proof;

/// <summary>Fight reports that keep the wire's rules and break every other, each sent while the party walks.</summary>
public sealed class HostileReportTests(ITestOutputHelper output) : HostileServer
{
    /// <summary>
    /// "unknown monsters" leaves fighters with a Psn below 100 alone and adds 987,654 to the BodyUp
    /// of the rest, while "unknown figures" replaces every Avatar whole.
    /// </summary>
    private static readonly (string Name, Action<WC_BattleRoundReport> Spoil)[] Spoilt =
    [
        ("negative health", report => ForEveryHit(report, hit => hit.PropertyValue = int.MinValue)),
        ("health below zero at the start", report => ForEveryEntity(report, entity => entity.PropertyList[1] = -500)),
        ("unknown skills", report => ForEveryAction(report, action => action.CommondParam.SkillId = 987_654)),
        ("unknown buffs", report => ForEveryAction(report, action => action.BeforeBuff.Add(Buff(987_654)))),
        (
            "unknown monsters",
            report => ForEveryEntity(report, entity => entity.Avatar.BodyUp += entity.Psn < 100 ? 0 : 987_654u)
        ),
        ("unknown figures", report => ForEveryEntity(report, entity => entity.Avatar = new() { BodyUp = 987_654 })),
        ("positions out of range", report => ForEveryAction(report, action => action.TargetPsn = uint.MaxValue)),
        ("fighters out of range", report => ForEveryEntity(report, entity => entity.Psn += 2_000_000_000)),
        ("absurd counts", report => report.ReportMap[uint.MaxValue] = new() { RoundNo = uint.MaxValue }),
        ("ten thousand fighters", TenThousand),
    ];

    [Fact]
    public void Every_spoilt_report_is_played_or_skipped_and_the_next_fight_plays()
    {
        // LastReport indexes from the end of the recorded list and would throw on an empty one, so
        // a fight has to come first.
        AFightPlaysToItsEnd();
        foreach (var (name, spoil) in Spoilt)
        {
            var report = LastReport.Clone();
            spoil(report);
            // Started before the first wait, so the time printed includes any fight still to
            // finish.
            var watch = Stopwatch.StartNew();
            Within(TimeSpan.FromSeconds(60), () => BattleHangManager.Instance.IsHang);
            Inject(MessageID.WcBattleRoundReport, report);
            Within(TimeSpan.FromSeconds(60), () => BattleHangManager.Instance.IsHang);
            output.WriteLine($"{name}: {watch.Elapsed.TotalSeconds:F1} s");
        }

        AFightPlaysToItsEnd();
    }

    private static BattleBuffData Buff(uint id) =>
        new()
        {
            BuffId = id,
            OperateType = BuffOperateType.BuffOperateAdd,
            RemainRound = uint.MaxValue,
            LayerNumber = uint.MaxValue,
        };

    private static void TenThousand(WC_BattleRoundReport report)
    {
        // Runs from 200 to 10,199, which makes 10,000 extra fighters with nothing but a Psn set:
        // their Avatar is null.
        for (var psn = 200u; psn < 10_200; psn++)
            report.BattleStartInfo.EntityList.Add(new BattleEntityClientData { Psn = psn });
    }

    private static void ForEveryEntity(WC_BattleRoundReport report, Action<BattleEntityClientData> spoil)
    {
        foreach (var entity in report.BattleStartInfo.EntityList)
            spoil(entity);
    }

    private static void ForEveryAction(WC_BattleRoundReport report, Action<BattleAcitons> spoil)
    {
        foreach (var action in report.ReportMap.Values.SelectMany(round => round.ActionList))
        {
            // An unset message field reads as null, and the "unknown skills" entry writes through
            // this one.
            action.CommondParam ??= new();
            spoil(action);
        }
    }

    private static void ForEveryHit(WC_BattleRoundReport report, Action<BattleHitTarget> spoil) =>
        ForEveryAction(
            report,
            action =>
            {
                // An action without ActionData has no hits to spoil and passes through the empty
                // list.
                foreach (var hit in action.ActionData?.HitSegment.SelectMany(segment => segment.TargetList) ?? [])
                    spoil(hit);
            }
        );
}
