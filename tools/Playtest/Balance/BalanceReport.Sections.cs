using static Ironvale.Playtest.Tally;

namespace Ironvale.Playtest;

// What is measured, and the aims.
sealed partial class BalanceReport
{
    int Prologue => tables.GetConsts().ChapterPrologueID;
    List<int> ChapterIds => [.. tables.Level.Select(level => level.id).Where(id => id != Prologue)];

    /// <summary>The first hero, with nothing from the hall; and every hero, standing still.</summary>
    void Start()
    {
        var (hero, first, last) = (tables.Role[0], ChapterIds[0], ChapterIds[^1]);
        var standing = tables
            .Role.SelectMany(each => Trials(first, 1, each))
            .Select(trial => trial with { StandsStill = true });
        Expect("prologueWon", Row("Prologue", Trials(Prologue, 1, hero)).Won, least: 1);
        Expect("firstChapterWon", Row("First chapter", Trials(first, 1, hero)).Won, least: 0.6);
        Expect("standingStillWon", Row("  standing still", standing).Won, most: 0);
        Expect("lastChapterWonBare", Row("Last chapter", Trials(last, 1, hero)).Won, most: 0.1);
    }

    /// <summary>A new player who pays nothing must never be stuck, nor unable to afford a step of the guide.</summary>
    void FirstHour()
    {
        var hours = workers.Play(
            Trials(Prologue, 1, tables.Role[0]).Select(trial => trial with { IsFirstHour = true })
        );
        output.WriteLine($"Chapters won: {string.Join(' ', hours.Select(hour => hour.ChaptersWon).Order())}");
        var pauses = hours.Select(hour => hour.LongestOutOfFight).Order().ToList();
        output.WriteLine($"Longest between fights: {string.Join(' ', pauses.Select(seconds => $"{seconds:0} s"))}");
        Expect("chaptersInFirstHour", Median(hours.Select(hour => (float)hour.ChaptersWon)), least: 1);
        // Longer, and the player is stuck in the hall: out of stamina, or with nothing open to fight.
        Expect("longestBetweenFightsInFirstHour", pauses.DefaultIfEmpty().Max(), most: 180);
    }

    /// <summary>All heroes in turn, with what a player has by then.</summary>
    void Chapters()
    {
        workers.Play(ChapterIds.SelectMany(id => Trials(id, id)));
        foreach (int id in ChapterIds)
        {
            var tally = Row($"Chapter {id}", Trials(id, id));
            Expect($"chapter{id}Won", tally.Won, least: 0.5);
            Expect($"chapter{id}HardestHit", tally.HardestHit, most: 0.6);
            Expect($"chapter{id}Purchases", tally.Purchases, least: 2, most: 4);
        }
        foreach (var chapters in ChapterIds.GroupBy(id => tables.GetLevelByid(id).bossPool[0].id))
        {
            var tally = Row($"Boss of {string.Join(" and ", chapters)}", chapters.SelectMany(id => Trials(id, id)));
            Expect($"boss{chapters.Key}Seconds", tally.BossSeconds, least: 30, most: 60);
        }
    }

    /// <summary>The course of the first and the last chapter, as means over the fights that got so far.</summary>
    void Waves()
    {
        foreach (int id in new[] { ChapterIds[0], ChapterIds[^1] })
        {
            output.WriteLine($"Chapter {id}\nwave  level  damage/s  most monsters  lowest HP  bought");
            foreach (var runs in workers.Play(Trials(id, id)).SelectMany(run => run.Waves).GroupBy(wave => wave.Number))
                output.WriteLine(
                    $"{runs.Key, 4}{runs.Average(wave => wave.Level), 7:0}"
                        + $"{runs.Average(wave => wave.DamageDealt / wave.Seconds), 10:0}"
                        + $"{runs.Average(wave => wave.MostMonsters), 15:0}{runs.Average(wave => wave.LowestHp), 11:0%}"
                        + $"{runs.Average(wave => wave.Purchases), 8:0.0}"
                );
        }
    }

    /// <summary>Each in the first chapter, with nothing from the hall.</summary>
    void Heroes() =>
        Expect(
            "weakestHeroWon",
            tables.Role.Min(hero => Row(English(hero.name), Trials(ChapterIds[0], 1, hero)).Won),
            least: 0.1
        );

    /// <summary>The damage that each family's white weapon deals to a crowd, each second and for each material.</summary>
    void Weapons()
    {
        var families = tables.Weapon.FindAll(weapon => weapon.quality == Quality.White);
        workers.Play(families.SelectMany(TryOuts));
        foreach (var weapon in families.OrderByDescending(Yield))
            output.WriteLine($"{English(weapon.name), -26} {Yield(weapon):0.00}");
        float median = Median(families.Select(Yield));
        Expect("bestWeaponToMedian", families.Max(Yield) / median, most: 2);
        Expect("worstWeaponToMedian", families.Min(Yield) / median, least: 0.5);

        // More comes in that wave of the second chapter than any white weapon can kill.
        IEnumerable<Trial> TryOuts(WeaponDefine weapon) =>
            Trials(ChapterIds[1], 1, tables.Role[0])
                .Select(trial => trial with { WeaponId = weapon.id, IsTryOut = true });

        float Yield(WeaponDefine weapon) =>
            Mean(
                workers
                    .Play(TryOuts(weapon))
                    .SelectMany(run => run.Waves)
                    .Select(wave => wave.DamageDealt / wave.Seconds)
            ) / (Trial.TryOutCopies * weapon.price);
    }

    void Challenges()
    {
        foreach (var level in tables.ChallengeLevel)
            Expect($"challenge{level.id}Won", Row($"Challenge {level.id}", ChallengeTrials(level)).Won, least: 0.2);
    }

    /// <summary>When it opens, half way through the chapters, and at their end.</summary>
    void Endless()
    {
        foreach (int outfit in new[] { ChapterIds[ChapterIds.Count / 2], ChapterIds[^1] })
        {
            var runs = workers.Play(Trials(tables.Infinite[0].id, outfit, mode: LevelMode.Endless));
            var reached = runs.Select(run => (float)run.Waves.Count).Order().ToList();
            output.WriteLine($"Outfit of chapter {outfit}: waves {string.Join(' ', reached)}");
            figures[$"endlessWaveWithOutfit{outfit}"] = Median(reached);
        }
    }

    /// <summary>Every level once with every hero. Only a fight that goes wrong counts against it.</summary>
    void Everyone()
    {
        foreach (var (turn, hero) in tables.Role.Index())
        {
            IEnumerable<IEnumerable<Trial>> levels =
            [
                Trials(Prologue, 1, hero),
                .. ChapterIds.Select(id => Trials(id, id, hero)),
                .. tables.ChallengeLevel.Select(level => ChallengeTrials(level, hero)),
                Trials(tables.Infinite[0].id, ChapterIds[^1], hero, LevelMode.Endless),
            ];
            Row(English(hero.name), levels.Select((trials, level) => trials.ElementAt((turn + level + 1) % seeds)));
        }
    }

    /// <summary>A group opens after every other chapter, and each of its levels suits the outfit of one chapter more.</summary>
    IEnumerable<Trial> ChallengeTrials(ChallengeLevelDefine level, RoleDefine hero = null) =>
        Trials(level.id, 2 * level.LevelGroup - 1 + level.difficulty, hero, LevelMode.Challenge);
}
