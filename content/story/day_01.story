# Day one: the heir arrives, and Oliver shows what is left of the house.
day 1 "Moving in"

scenario 0 tutorial
  teleport Oliver 1_1
  room open 1
  & camera furniture 1/9 time 1.5
  walk Oliver 1_2
  say Oliver left happy "There you are! Welcome to Zennora."
  say Player "It's... bigger than the photograph."
  say Oliver left laughing "And dustier. The sofa alone has seen three storms and a wedding."
  say Oliver left idea "Win a puzzle and you earn a key. Keys open the house's tasks."
  close
  open 1
  memory Oliver working room 1
  ui show
  mode free

quest 1 scenario 10 cost 1 "Rescue the sofa" picture quest_sofa
  teleport Oliver 1_2
  & camera furniture 1/9 time 1
  walk Oliver 1_3
  say Oliver left thinking "This sofa has a spring with opinions."
  say Player "It just bit me."
  say Oliver left happy "Then it likes you. Pick it a new cover!"
  close
  renovate window 1/9
  pay | counter | complete
  open 2
  diary 1
  ui show
  mode free

quest 2 scenario 11 cost 1 "Light up the living room" picture quest_lamp
  teleport Oliver 1_3
  & camera furniture 1/5 time 1
  walk Oliver 1_4
  say Oliver left worried "The lamp flickers whenever someone says 'budget'."
  say Player "Then let's not say it."
  close
  tutorial 5                                 # shows how to pick a look, in the window that opens with it
  & renovate window 1/5
  pay | counter | complete
  open 3
  ui show
  mode free

quest 3 scenario 12 cost 2 "A chair for Oliver" picture quest_armchair
  teleport Oliver 1_4
  & camera furniture 1/3 time 1
  walk Oliver 1_2
  say Oliver left curious "That armchair and I have sat through nineteen winters."
  say Player "It shows. Mostly on the armchair."
  say Oliver left happy "Then give it a twentieth. A warm one."
  close
  renovate window 1/3
  pay | counter | complete
  open 4
  ui show
  mode free

quest 4 scenario 13 cost 2 "A rug for cold feet" picture quest_rug
  teleport Oliver 1_2
  & camera furniture 1/1 time 1
  walk Oliver 1_1
  say Oliver left shy "I may have been using the rug as a map of the garden."
  say Player "Is that why it has a pond drawn on it?"
  close
  renovate window 1/1
  pay | counter | complete
  open 5
  ui show
  mode free

quest 5 scenario 14 cost 2 tutorial "Tea on a proper table" picture quest_table
  teleport Oliver 1_1
  & camera furniture 1/2 time 1
  walk Oliver 1_3
  say Oliver left sad "The table lost a leg to the damp. It manages on three."
  say Player "A table deserves all its legs."
  say Oliver left laughing "Listen to that: the room sounds lived-in again."
  close
  renovate window 1/2
  pay | counter | complete
  camera furniture 1/9 offset 2.3 0.7 time 1  # puts the sofa under the lesson's hand
  tutorial 6                                 # a long press on the sofa changes its look again
  diary 2
  checkday
  ui show
  mode free

diary
  note 1 "The new owner came today. The sofa bit them. I think they'll stay."
  note 2 "Tea at a table with four legs again. The living room hums like it used to. So do I."
